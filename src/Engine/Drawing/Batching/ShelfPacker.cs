namespace Engine;

/// <summary>Finds room for small pictures on square pages, row after row.</summary>
public sealed class ShelfPacker(int side)
{
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>The page being filled, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>Takes a place on <see cref="Page"/>, which turns when it is full.</summary>
    public PixelBox Take(int width, int height)
    {
        if (x + width > side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > side)
            (Page, x, y, rowHeight) = (Page + 1, 0, 0, 0);
        var place = new PixelBox(x, y, x + width, y + height);
        (x, rowHeight) = (place.Right, Math.Max(rowHeight, height));
        return place;
    }

    public void Reset() => Page = x = y = rowHeight = 0;
}
