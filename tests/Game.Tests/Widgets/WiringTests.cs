/*
 * Checks that the resource check reports widget ids starting with a digit, and that it accepts the
 * same widgets once the id is mended.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class WiringTests
{
    [Theory]
    [InlineData("RotationalLock: { id: 2nd }", "The id '2nd' must not start with a digit")]
    [InlineData("SliderLock: { id: 0x, upBound: ., lowBound: ., targetLevel: . }", "The id '0x' must not start with a digit")]
    [InlineData("Charger: { id: 9 }", "The id '9' must not start with a digit")]
    public void Check_finds_a_widget_that_would_misbehave_in_play(string widget, string says)
    {
        using var game = TestGame.Empty(With($"BoxShape: {{}}\n{widget}"));
        Assert.Contains(Resources.Check(), mistake => mistake.ToString().Contains(says));
        // Puts a letter before the id, so "2nd" becomes "a2nd". An empty result then shows that
        // the id was the only mistake.
        using var right = TestGame.Empty(With($"BoxShape: {{}}\n{widget.Replace("id: ", "id: a")}"));
        Assert.Empty(Resources.Check());
    }
}
