namespace Scene6;

/// <summary>A tile of the pipe panel. Its child named Light is its look when the water reaches it.</summary>
public sealed class Item : OnColliderClick, IValidated
{
    public static readonly (int X, int Y) Up = (0, 1), Right = (1, 0), Down = (0, -1), Left = (-1, 0);

    public Shape shape;

    public enum Shape
    {
        cross,
        TShape,
        LShape,
        IShape,
        JShape,
    }

    /// <summary>The open sides, as they face in the world.</summary>
    public IEnumerable<(int X, int Y)> connectionSidesGlobal => connectionSides
        .Select(side => Maths.Rotate(new Vector2(side.X, side.Y), Transform.Angle))
        .Select(side => ((int)MathF.Round(side.X), (int)MathF.Round(side.Y)));

    public SceneObject? light => Object.Child("Light");

    private (int X, int Y)[] connectionSides => shape switch
    {
        Shape.cross => [Up, Right, Down, Left],
        Shape.TShape => [Up, Right, Down],
        Shape.LShape => [Right, Down],
        Shape.IShape => [Up, Down],
        Shape.JShape => [Down],
        _ => throw new NotImplementedException($"A pipe cannot have the shape {shape}."),
    };

    public bool Connects((int X, int Y) direction) => connectionSidesGlobal.Contains(direction);

    public void Validate(Action<string> reportMistake)
    {
        if (light is null) reportMistake("A pipe needs a child named 'Light'.");
    }
}
