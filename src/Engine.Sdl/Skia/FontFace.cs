/*
 * Turns one typeface into glyphs in two steps that share the Em scale: HarfBuzz shapes a run of
 * text into glyph numbers and places, and Skia later draws a single glyph's outline as a coverage
 * bitmap. Each shaped glyph carries the face's number, which leads back to this face when it is
 * rasterised.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Sdl;

/// <summary>One font file: shapes runs of text and draws single glyphs.</summary>
internal sealed class FontFace
{
    /// <summary>
    /// Both libraries work at this many units per em, so dividing by it gives ems: an advance of
    /// 1024 becomes 0.5.
    /// </summary>
    private const int Em = 2048;

    private readonly int number;
    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font? shaper;

    public FontFace(int number, FontChoice key, SKTypeface typeface)
    {
        (this.number, Key) = (number, key);
        outlines = new SKFont(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            Embolden = key.Bold && !typeface.IsBold,
            SkewX = key.Italic && !typeface.IsItalic ? -0.2f : 0,
        };
        // A system with no fonts at all answers with an empty typeface.
        if (typeface.OpenStream(out var index) is not { } file)
            return;
        using var blob = file.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    public FontChoice Key { get; }

    public bool Has(Rune character) => outlines.ContainsGlyph(character.Value);

    public void Shape(string line, int start, int length, List<Glyph> glyphs)
    {
        if (shaper is null)
            return;
        using var buffer = new HarfBuzzSharp.Buffer();
        // HarfBuzz gets the whole line and a range, so clusters are indexes into the line, not
        // into the run.
        buffer.AddUtf16(line, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Em;
            glyphs.Add(new Glyph(number, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, (float)places[i].XAdvance / Em, offset));
        }
    }

    public GlyphImage? Rasterize(ushort glyph, Vector2 em)
    {
        using var path = outlines.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return null;
        var scale = SKMatrix.CreateScale(em.X / Em, em.Y / Em);
        // Rounding outwards keeps partly covered edge pixels: at 32 pixels per em, bounds of 100
        // to 1200 scale to 1.56 to 18.75 and become 1 to 19.
        var box = SKRectI.Ceiling(scale.MapRect(path.Bounds), outwards: true);
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // The outline is scaled first, then moved so that the box's corner lands on the bitmap's
        // origin.
        canvas.SetMatrix(scale.PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top)));
        canvas.DrawPath(path, paint);
        return new GlyphImage(box.Left, -box.Top, box.Width, box.Height, bitmap.Bytes);
    }
}
