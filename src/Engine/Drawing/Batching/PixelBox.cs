/*
 * Holds pixel bounds for clipping; intersecting boxes that lie apart gives a negative size, as 0
 * to 5 with 8 to 10 gives -3, which counts as empty.
 */
namespace Engine;

/// <summary>A rectangle of whole output pixels, y down.</summary>
public readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelBox Intersect(PixelBox other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
}
