/// <summary>Marks one edge point of a box, and logs the box's size in the world.</summary>
public sealed class TestBoxEdge : Component
{
    public Vector3 cross;
    public BoxShape box = null!;

    protected override void OnFixedUpdate()
    {
        PlumUtils.DebugDrawCross(PlumUtils.GetBoxEdge_inWorld(box, cross), new Color(1, 0, 0));
        Log.Message(PlumUtils.GetBoxSize_inWorld(box).ToString());
    }
}
