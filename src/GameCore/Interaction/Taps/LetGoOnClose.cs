/// <summary>
/// When the view that it stands on closes, lets go of every press under way without a drop or a click, so that a drag begun in the
/// view never lands in the one that follows. The press stays dead until the finger is lifted.
/// </summary>
public sealed class LetGoOnClose : Component
{
    protected override void OnDisable() => Input.ReleaseAll();
}
