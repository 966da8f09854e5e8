/*
 * Checks how text is broken into lines, shrunk to a box, aligned and matched against the fonts.
 * Most tests set a text, style and box on a TextLayout and read its measures, while the alignment
 * test draws a label and looks at where ink appears.
 */
using Engine.Sdl;

namespace Engine.Tests;

public class TextLayoutTests
{
    private readonly World world = new(new HostServices { Fonts = SkiaFonts.Shared });
    private readonly TextLayout layout = new();

    [Fact]
    public void LinesBreakBetweenWordsAndAtLineEnds()
    {
        const string Text = "moth moth moth\n\nmoth";
        var style = new TextStyle { Wrap = true };
        // Set first without a box, to learn how wide two words are. Used as the box width, that
        // makes the third word wrap.
        layout.Set("moth moth", style, default);
        layout.Set(Text, style, new Vector2(layout.PreferredWidth, 500));

        // The lines are two words, the wrapped word, the empty line between the two line ends, and
        // the last word. Character 10 starts the wrapped word, so its caret is at x 0 and lower
        // than caret 9.
        Assert.Equal(4, layout.LineCount);
        Assert.Equal(0, layout.Caret(10).X);
        Assert.True(layout.Caret(10).Y < layout.Caret(9).Y);
        // The extra index is the caret behind the last character, which must also be found again
        // from its own position.
        Assert.All(Enumerable.Range(0, Text.Length + 1), index => Assert.Equal(index, layout.IndexAt(layout.Caret(index).Center)));
    }

    /// <summary>
    /// The size may go from 36 down to 12. The single long word has to shrink because it may not be
    /// cut, and the last text does not fit even at 12, so it stays there and says so.
    /// </summary>
    [Theory]
    [InlineData("Hush", 36, 36, true)]
    [InlineData("Incomprehensibilities", 12, 24, true)]
    [InlineData("Somebody has been winding the clock at night", 12, 28, true)]
    [InlineData("Somebody has been winding the clock at night, and it was not the nurse, nor the cook, nor anyone who still has hands, "
        + "and somebody has been oiling the hinges of the nursery door, so that nobody will hear it open", 12, 12, false)]
    public void ATextShrinksToItsBoxWithoutCuttingWords(string text, float least, float most, bool fits)
    {
        layout.Set(text, new TextStyle { Size = 36, MinSize = 12, Wrap = true }, new Vector2(180, 70));

        Assert.InRange(layout.Size, least, most);
        Assert.Equal(fits, layout.Fits);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 2)]
    [InlineData(TextAlign.Center, 1, 1)]
    [InlineData(TextAlign.BottomRight, 2, 0)]
    public void InkLandsInTheAlignedThirdOfTheBox(TextAlign align, int column, int row)
    {
        new SceneObject("Label").Add(new TextView { Text = "Hush", FontSize = 120, Align = align, Box = new Vector2(19.2f, 10.8f) });

        var shot = Snapshot.Take(world, 384, 216);

        // Splits the shot into nine cells of 128 by 72 pixels. Its rows start at the top, so row
        // 150 gives 150 / 72 = 2 and 2 - 2 = 0, the bottom row of cells.
        var inked = Enumerable.Range(0, 384 * 216).Where(i => shot.Rgba[i * 4] > 0).Select(i => (i % 384 / 128, 2 - i / 384 / 72));
        Assert.Equal([(column, row)], inked.Distinct());
    }

    [Fact]
    public void FontsSayWhatTheyCannotWrite()
    {
        // A line end passes although it has no glyph.
        Assert.True(Screen.CanWrite("Café\nnoir"));
        Assert.False(Screen.CanWrite("Caf\U000EFFFD"));
    }
}
