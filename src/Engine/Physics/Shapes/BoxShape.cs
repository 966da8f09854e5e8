namespace Engine;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxShape : Collider
{
    [Authored]
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Outline outline, Matrix3x2 toWorld) => outline.AddBox(Size, toWorld);
}
