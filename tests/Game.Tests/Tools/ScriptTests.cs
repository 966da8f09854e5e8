/*
 * Checks how lines of text are parsed into a Script: good ones land in Lines as a verb with its
 * spots, angles, seconds or file, and bad ones in Mistakes with a line number and a message. Both
 * tests only parse, and no game is started.
 */
using Workshop;

namespace Game.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void Points_count_from_the_top_left_and_a_name_can_stand_for_any_of_them()
    {
        var script = new Script(["# open it", "", "drag 100 80 jars/jar-1  1920\t1080", "hold lid 0.5", "shot my shots/a.png", "set dial -90"]);

        Assert.Empty(script.Mistakes);
        // The remark and the empty line give no entry but are still counted, so the first command
        // is number 3.
        Assert.Equal([3, 4, 5, 6], script.Lines.Select(line => line.Number));
        Assert.Equal((Verb.Set, new Spot("dial"), -90f), (script.Lines[3].Verb, script.Lines[3].Spots.Single(), script.Lines[3].Angles.Single()));
        // Y is turned over against a height of 1080: 80 becomes 1080 - 80 = 1000, and 1080 becomes
        // 0.
        Assert.Equal([new(null, new(100, 1000)), new("jars/jar-1"), new(null, new(1920, 0))], script.Lines[0].Spots);
        Assert.Equal((new Spot("lid"), 0.5f), (script.Lines[1].Spots.Single(), script.Lines[1].Seconds));
        Assert.Equal("my shots/a.png", script.Lines[2].File);
    }

    [Theory]
    [InlineData("tpa 1 2", "Did you mean 'tap'?")]
    [InlineData("tap 100", "tap X Y")]
    [InlineData("tap 100 lid", "tap X Y")]
    [InlineData("tap 100 2000", "off the screen")]
    [InlineData("drag lid", "drag X Y X Y")]
    [InlineData("fingers 1 2 lid 3", "fingers X Y X Y")]
    [InlineData("hold 100 200", "hold X Y SECONDS")]
    [InlineData("wait -1", "number of seconds")]
    [InlineData("wait Infinity", "number of seconds")]
    [InlineData("quit now", "'quit'")]
    [InlineData("set dial", "set NAME DIGIT-OR-DEGREES")]
    [InlineData("set 100 90", "set NAME DIGIT-OR-DEGREES")]
    [InlineData("set dial left", "set NAME DIGIT-OR-DEGREES")]
    public void Every_bad_line_is_reported_with_its_number(string line, string message)
    {
        // The good line in between shows that parsing goes on past a mistake.
        var script = new Script([line, "wait 1", line]);

        Assert.Equal([1, 3], script.Mistakes.Select(mistake => mistake.Line));
        Assert.Contains(message, script.Mistakes[0].Message);
    }
}
