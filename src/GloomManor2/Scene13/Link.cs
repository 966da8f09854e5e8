namespace Scene13;

/// <summary>A wire from one terminal of the junction board to a neighbour, and the segment drawn for it.</summary>
public sealed class Link
{
    public Node node = null!;
    public SceneObject linkObject = null!;
}
