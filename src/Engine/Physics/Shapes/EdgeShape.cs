namespace Engine;

/// <summary>A collider that is an open line through points, with no inside.</summary>
public sealed class EdgeShape : Collider
{
    /// <summary>The points in local units. A change to the array counts once it is assigned again.</summary>
    [Authored]
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [new(-0.5f, 0), new(0.5f, 0)];

    private protected override void Trace(Outline outline, Matrix3x2 toWorld) => outline.AddChain(Points, toWorld);
}
