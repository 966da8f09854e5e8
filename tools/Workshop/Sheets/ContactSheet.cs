/*
 * Collects labelled frames through Add and draws them all into one PNG in ToPng, row by row in the
 * order they were added. The grid is worked out from the final count, so nothing is laid out until
 * then.
 */
using Engine.Sdl;
using SkiaSharp;

namespace Workshop;

/// <summary>Labelled frames in a grid. The more there are, the smaller each is, so that the whole can be taken in at a glance.</summary>
public sealed class ContactSheet
{
    private const int Width = 2400;
    private const int Gap = 16;
    private const int LabelHeight = 32;
    private static readonly SKColor Ground = new(0x3a, 0x38, 0x3c);
    private static readonly SKColor Ink = new(0xf0, 0xe8, 0xd4);

    private readonly List<(string Label, SKImage Frame)> frames = [];

    public int Count => frames.Count;

    public void Add(string label, Shot shot)
    {
        // The pixels are copied, so the sheet does not depend on the shot's buffer afterwards.
        var format = new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        frames.Add((label, SKImage.FromPixelCopy(format, shot.Rgba)));
    }

    public byte[] ToPng()
    {
        // Needs at least one frame, for with none the next line divides by zero. Ten frames give 4
        // columns and 3 rows; each frame is then at most (2400 - 16) / 4 - 16 = 580 wide, and the
        // bitmap 16 + 4 * 596 = 2400.
        var columns = (int)Math.Ceiling(Math.Sqrt(Count));
        var rows = (Count + columns - 1) / columns;
        var width = Math.Min(GameScreen.LogicalWidth, (Width - Gap) / columns - Gap);
        var height = width * GameScreen.LogicalHeight / GameScreen.LogicalWidth;
        var cell = new SKSizeI(width + Gap, height + LabelHeight + Gap);

        using var bitmap = new SKBitmap(Gap + columns * cell.Width, Gap + rows * cell.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Ground);
        foreach (var (index, (label, frame)) in frames.Index())
        {
            // With 4 columns, frame 5 goes to column 1 of row 1.
            var box = SKRect.Create(Gap + index % columns * cell.Width, Gap + index / columns * cell.Height, width, height);
            canvas.DrawImage(frame, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            WriteUnder(canvas, box, label);
        }

        using var pixels = bitmap.PeekPixels();
        // One filter and a low compression level trade a larger file for speed; PNG stays
        // lossless.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    private static void WriteUnder(SKCanvas canvas, SKRect box, string label)
    {
        using var pen = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, LabelHeight * 0.75f);
        // Only ever shrinks: a label twice as wide as its frame is written at half size, a short
        // one stays at 24.
        font.Size *= Math.Min(1, box.Width / font.MeasureText(label));
        canvas.DrawText(label, box.MidX, box.Bottom + LabelHeight * 0.85f, SKTextAlign.Center, font, pen);
    }
}
