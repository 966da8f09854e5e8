// A box is flat: its depth is 0.
public static partial class PlumUtils
{
    /// <summary>
    /// The offset is in local units, so it comes off after the transform is undone. The result is
    /// measured from the middle of the box.
    /// </summary>
    public static Vector3 WorldToBoxPoint(Vector3 point, BoxShape box) => box.Transform.ToLocal(point) - box.Offset.At(0);

    public static bool PointInsideBox(Vector3 point, BoxShape box) =>
        Rect.Around(Vector2.Zero, box.Size).Contains(WorldToBoxPoint(point, box).XY);

    /// <summary>The local point that lies furthest out along the signs of a direction.</summary>
    public static Vector3 GetBoxEdge(BoxShape box, Vector3 edgeDir) =>
        (box.Offset + new Vector2(Math.Sign(edgeDir.X), Math.Sign(edgeDir.Y)) * box.Size / 2).At(0);

    /// <summary>
    /// A zero in the direction keeps to the middle of that axis: size (4, 2), no offset and
    /// direction (1, 0) give the local point (2, 0).
    /// </summary>
    public static Vector3 GetBoxEdge_inWorld(BoxShape box, Vector3 edgeDir) => box.Transform.ToWorld(GetBoxEdge(box, edgeDir));

    public static Vector3 GetBoxSize_inWorld(BoxShape box)
    {
        return new Vector3(Across(Vector3.UnitX), Across(Vector3.UnitY), 0);

        // Spans the middles of two opposite sides after the transform, so the result follows the
        // object's scale, but is measured along the box's own axes however it is turned.
        float Across(Vector3 axis) => Vector3.Distance(GetBoxEdge_inWorld(box, axis), GetBoxEdge_inWorld(box, -axis));
    }

    /// <summary>
    /// Shifts the transform by the step that brings customPivot, a world point, onto pos.
    /// </summary>
    public static void SetPosByCustomPivot(Transform t, Vector3 pos, Vector3 customPivot) => t.Position += pos - customPivot;

    public static void DebugDrawCross(Vector3 wrldPos, Color col, float size = 0.1f, float duration = 0)
    {
        var cross = new SceneObject("DebugCross");
        cross.Transform.Position = wrldPos;
        foreach (var arm in (Vector3[])[Vector3.UnitX * size / 2, Vector3.UnitY * size / 2])
        {
            cross.Add(new LineView { Points = [-arm, arm], Width = 0.02f, Color = col, Order = short.MaxValue });
        }

        cross.Add<DestroyAfterTime>().Init(duration);
    }
}
