namespace Scene14;

/// <summary>A square of a maze, counted from the bottom left: x to the right, y up. Written as <c>[x, y]</c>.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
}
