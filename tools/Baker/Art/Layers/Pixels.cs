using System.Runtime.InteropServices;
using SkiaSharp;

namespace Baker;

/// <summary>Premultiplied RGBA pixels that know where on the canvas they lie.</summary>
internal sealed class Pixels(SKRectI area)
{
    private const int Quality = 88;
    private const int LosslessEffort = 30;

    // Pinned, because Skia reads and writes it by address.
    private readonly uint[] data = GC.AllocateArray<uint>(area.Width * area.Height, pinned: true);

    public SKRectI Area => area;

    private SKImageInfo Info => new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(data, 0);

    public static uint Alpha(uint pixel) => pixel >> 24;

    /// <summary>The row at a canvas height; its first pixel is at the area's left.</summary>
    public Span<uint> Row(int y) => data.AsSpan((y - area.Top) * area.Width, area.Width);

    /// <summary>Lends a canvas that takes canvas coordinates.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Info, Address);
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
    }

    /// <summary>The bounds of all that is not clear; null if everything is.</summary>
    public SKRectI? Ink()
    {
        SKRectI? ink = null;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var line = new SKRectI(area.Left + first, y, area.Left + Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = SKRectI.Union(ink ?? line, line);
        }

        return ink;
    }

    /// <summary>The same picture over another area, clear where it had no pixels.</summary>
    public Pixels Cut(SKRectI to)
    {
        if (to == area) return this;
        var cut = new Pixels(to);
        var both = SKRectI.Intersect(area, to);
        for (var y = both.Top; y < both.Bottom; y++)
            Row(y).Slice(both.Left - area.Left, both.Width).CopyTo(cut.Row(y)[(both.Left - to.Left)..]);
        return cut;
    }

    public byte[] ToWebP(bool lossless)
    {
        using var pixmap = new SKPixmap(Info, Address);
        using var encoded = pixmap.Encode(lossless
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality));
        GC.KeepAlive(data);
        return encoded?.ToArray() ?? throw new InvalidOperationException($"No WebP can be made of {area.Width} x {area.Height} pixels.");
    }
}
