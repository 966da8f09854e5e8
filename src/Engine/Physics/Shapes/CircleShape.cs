namespace Engine;

/// <summary>A round collider. It stays round under an uneven scale, and takes the larger of the two.</summary>
public sealed class CircleShape : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Trace(Outline outline, Matrix3x2 toWorld)
    {
        var scale = Math.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        outline.AddCircle(toWorld.Translation, Radius * scale);
    }
}
