namespace Scene11;

/// <summary>One of the generator room's plugs, on its cable from the generator.</summary>
public sealed class Wire : RopeWire<Wire>
{
    /// <summary>The socket it belongs in.</summary>
    public Transform correctPosition = null!;

    public SceneObject? insertedShadow;
    public SceneObject idleSprite = null!;
    public SceneObject activeSprite = null!;

    public bool OnCorrectPosition => !Held && CurrentPosition == correctPosition;

    protected override void ShowLooks(bool held, bool inserted)
    {
        idleSprite.SetActive(!held && !inserted);
        activeSprite.SetActive(held || inserted);
        insertedShadow?.SetActive(inserted);
    }
}
