namespace Scene31;

/// <summary>A cell of the lid shelf, or of a lid in its own cells: x to the right, y upwards.</summary>
public readonly record struct Cell(int x, int y)
{
    /// <summary>Off the shelf.</summary>
    public static readonly Cell None = new(-1, -1);

    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public static Cell operator -(Cell a, Cell b) => new(a.x - b.x, a.y - b.y);

    /// <summary>Its name as a cell of the shelf is given: "3:1".</summary>
    public override string ToString() => $"{x}:{y}";
}

/// <summary>The cells from (x, y) that are width wide and height high.</summary>
public readonly record struct CellRect(int x, int y, int width, int height)
{
    public bool Contains(Cell cell) => cell.x >= x && cell.x < x + width && cell.y >= y && cell.y < y + height;
}
