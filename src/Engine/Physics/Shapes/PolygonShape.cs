namespace Engine;

/// <summary>A collider made of any number of simple polygons, which may be concave.</summary>
public sealed class PolygonShape : Collider
{
    /// <summary>The corners of each polygon in local units. A change to the arrays counts once they are assigned again.</summary>
    [Authored]
    public Vector2[][] Polygons { get; set => Reshape(ref field, value); } = [];

    private protected override void Trace(Outline outline, Matrix3x2 toWorld)
    {
        foreach (var polygon in Polygons)
            outline.AddLoop(polygon, toWorld);
    }
}
