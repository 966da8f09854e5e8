namespace Engine;

/// <summary>Sets a text in a box and draws it. It works only when something has changed, so keep one for each text.</summary>
public sealed class TextLayout
{
    // The same for every font, so that a fallback font does not move the lines.
    private const float LineHeight = 1.2f;
    private const float Ascent = 0.92f;

    // Keeps a text in a box of exactly its preferred width on one line.
    private const float Slack = 0.01f;

    private readonly ShapedText shaped = new();
    private readonly List<TextLine> lines = [];
    private TextStyle style;
    private Vector2 box;
    private bool isSet;

    /// <summary>The size of the type after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The width that the text takes at its full size, unwrapped.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>The height that the text takes at its full size, in the width of its box.</summary>
    public float PreferredHeight { get; private set; }

    /// <summary>False when the text spills out of its box, even shrunk.</summary>
    public bool Fits { get; private set; }

    public int LineCount => lines.Count;

    private float LineStep => LineHeight * style.LineSpacing * Size;
    private float Height => LineHeight * Size + (lines.Count - 1) * LineStep;

    private float Width
    {
        get
        {
            var widest = 0f;
            foreach (var line in lines)
                widest = Math.Max(widest, line.Width);
            return widest * Size;
        }
    }

    public void Set(string text, TextStyle style, Vector2 box)
    {
        if (!isSet || text != shaped.Text || style.Choice != this.style.Choice)
            shaped.Shape(text, style.Choice, World.Running.Host.Fonts);
        else if (style == this.style && box == this.box)
            return;
        (this.style, this.box, isSet) = (style, box, true);
        Size = style.Size;
        shaped.Break(float.PositiveInfinity, lines);
        PreferredWidth = Width;
        Fits = TrySize(style.Size);
        PreferredHeight = Height;
        while (!Fits && style.MinSize > 0 && Size > style.MinSize)
            Fits = TrySize(Math.Max(style.MinSize, Size * 0.97f));
    }

    /// <summary>The caret before a character: a rectangle of no width, measured from the bottom left corner of the box.</summary>
    public Rect Caret(int index)
    {
        var row = 0;
        while (row < lines.Count - 1 && shaped.Glyphs[lines[row + 1].First].Index <= index)
            row++;
        var pen = Origin(row);
        for (var i = lines[row].First; i < lines[row].End - 1; i++)
        {
            var (glyph, next) = (shaped.Glyphs[i], shaped.Glyphs[i + 1]);
            // A ligature stands for several characters, which share its width.
            var share = (float)(index - glyph.Index) / Math.Max(1, next.Index - glyph.Index);
            pen.X += glyph.Advance * Size * Math.Clamp(share, 0, 1);
        }
        return new Rect(pen.X, pen.Y - (LineHeight - Ascent) * Size, 0, LineHeight * Size);
    }

    /// <summary>The caret position nearest to a point, measured from the bottom left corner of the box.</summary>
    public int IndexAt(Vector2 point) => Enumerable.Range(0, shaped.Text.Length + 1).MinBy(index =>
    {
        var caret = Caret(index);
        return (Math.Abs(caret.Y + caret.Height / 2 - point.Y), Math.Abs(caret.X - point.X));
    });

    /// <param name="place">The box, in the space that <paramref name="toScreen"/> starts from.</param>
    /// <param name="bend">Moves each corner of each glyph within that space.</param>
    public void Draw(DrawList list, Rect place, Matrix3x2 toScreen, Color color, Func<Vector2, Vector2>? bend = null)
    {
        var toOutput = toScreen * list.ScreenToOutput;
        var scale = new Vector2(toOutput.M21, toOutput.M22).Length();
        var kept = GlyphAtlas.KeptSize(Size * scale);
        if (World.Running.Host.Fonts is not { } fonts || !(kept >= 1) || color.A <= 0)
            return;
        // Upright type of ordinary size goes row for row onto the output's pixels.
        var crisp = bend is null && toOutput is { M12: 0, M21: 0 } && Math.Abs(kept - Size * scale) <= 0.25f;
        var pixel = crisp ? 1 / scale : Size / kept;
        for (var row = 0; row < lines.Count; row++)
        {
            var pen = Origin(row) + new Vector2(place.X, place.Y);
            if (crisp)
                pen.Y = (MathF.Round(pen.Y * toOutput.M22 + toOutput.M32) - toOutput.M32) / toOutput.M22;
            for (var i = lines[row].First; i < lines[row].End; i++)
            {
                var glyph = shaped.Glyphs[i];
                if (!shaped.IsSpace(i) && Screen.Glyphs.Find(fonts, glyph, kept) is { } entry)
                {
                    var at = pen + glyph.Offset * Size;
                    list.AddFan(entry.Page, [At(0, 0), At(1, 0), At(1, 1), At(0, 1)], toScreen);

                    Corner At(int x, int y)
                    {
                        var point = at + Within(entry.Box, x, y) * pixel;
                        return new Corner(bend?.Invoke(point) ?? point, Within(entry.Uv, x, y), color);
                    }
                }
                pen.X += glyph.Advance * Size;
            }
        }
    }

    private static Vector2 Within(Rect rect, int x, int y) => new(rect.X + x * rect.Width, rect.Y + y * rect.Height);

    private bool TrySize(float size)
    {
        Size = size;
        var wordsWhole = shaped.Break(style.Wrap ? (box.X + Slack) / size : float.PositiveInfinity, lines);
        return wordsWhole && Width <= box.X + Slack && Height <= box.Y + Slack;
    }

    private Vector2 Origin(int row)
    {
        var (across, down) = style.Align.Share;
        return new Vector2((box.X - lines[row].Width * Size) * across, box.Y - (box.Y - Height) * down - Ascent * Size - row * LineStep);
    }
}
