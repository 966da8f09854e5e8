/// <summary>What a <see cref="ViewItem"/> raises as it comes and goes.</summary>
public sealed class ViewItemEvents
{
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
}
