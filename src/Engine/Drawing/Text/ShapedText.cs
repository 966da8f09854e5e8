/*
 * Shape turns a text into one run of glyphs, closing each paragraph with a marker glyph that has
 * no face. Break then cuts that run into lines and can be called again with other widths without
 * reshaping. Lines refer to glyphs by position, so they hold only until the next Shape.
 */
namespace Engine;

/// <summary>A text as glyphs, which can be broken into lines of any width. Lengths are in ems.</summary>
internal sealed class ShapedText
{
    private const int NoFace = -1;

    private readonly List<Glyph> glyphs = [];

    public string Text { get; private set; } = "";
    public List<Glyph> Glyphs => glyphs;

    public void Shape(string text, FontChoice font, IFonts? fonts)
    {
        Text = text;
        glyphs.Clear();
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var first = glyphs.Count;
            fonts?.Shape(paragraph.Replace('\r', ' ').Replace('\t', ' '), font, glyphs);
            // Fonts count from the start of the paragraph; the shift makes Index a place in the
            // whole text.
            for (var i = first; i < glyphs.Count; i++)
                glyphs[i] = glyphs[i] with { Index = glyphs[i].Index + start };
            start += paragraph.Length + 1;
            // The marker sits at the line feed, or at Text.Length for the last paragraph, so even
            // an empty text yields a line.
            glyphs.Add(new Glyph(NoFace, 0, start - 1, 0, default));
        }
    }

    /// <summary>Fills <paramref name="lines"/>; false when a word had to be cut for being longer than a line.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsWhole = true;
        var (first, wordStart, taken) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (i > first && MayBreakBefore(i))
                wordStart = i;
            var endsParagraph = glyphs[i].Face == NoFace;
            taken += glyphs[i].Advance;
            // Spaces may hang past the width, and a line's first glyph is accepted however wide,
            // so each line moves forward.
            if (!endsParagraph && (taken <= width || i == first || IsSpace(i)))
                continue;
            wordsWhole &= endsParagraph || wordStart > first;
            // With advances of 1 and width 4, "ab cd" overflows at d; the line ends before c, and
            // the loop resumes there.
            var end = endsParagraph ? i + 1 : wordStart > first ? wordStart : i;
            lines.Add(new TextLine(first, end, InkedWidth(first, end)));
            (first, wordStart, taken, i) = (end, end, 0, end - 1);
        }
        return wordsWhole;
    }

    /// <summary>
    /// The marker is tested first, because its Index can lie just past the end of Text.
    /// </summary>
    public bool IsSpace(int glyph) => glyphs[glyph].Face == NoFace || Text[glyphs[glyph].Index] is ' ' or '\r' or '\t' or '\u3000';

    private bool MayBreakBefore(int glyph) =>
        !IsSpace(glyph)
        && (IsSpace(glyph - 1) || Text[glyphs[glyph - 1].Index] is '-' or '\u2013' or '\u2014' || IsIdeograph(Text[glyphs[glyph].Index]));

    private static bool IsIdeograph(char character) => character is >= '\u3040' and <= '\u9fff';

    private float InkedWidth(int first, int end)
    {
        while (end > first && IsSpace(end - 1))
            end--;
        var width = 0f;
        for (var i = first; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }
}
