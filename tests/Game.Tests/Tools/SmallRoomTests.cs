using Workshop;

namespace Game.Tests;

/// <summary>
/// The strongroom in SmallRoom/, written by the room docs alone, with a code lock and a dial and no code of its own. Laid into the
/// content with its line in the chapter list, after the fourth room, it checks clean, and the automatic player finishes it by its
/// walkthrough, as <c>play</c> does.
/// </summary>
public sealed class SmallRoomTests : IDisposable
{
    private readonly FixtureRoom room = new("Strongroom", "tests", "Game.Tests", "Tools", "SmallRoom");

    [Fact]
    public void The_strongroom_checks_clean_and_is_played_through_with_a_restart_after_each_step()
    {
        var content = room.Baked();
        Assert.Empty(room.Mistakes(content));
        Assert.Equal(["open-safe", "turn-dial"], room.PlayedThroughWithRestarts(content));
    }

    [Fact]
    public void A_doorway_whose_unseen_hit_area_lies_over_most_of_the_safe_fails_the_play_though_the_safe_s_rim_is_reachable()
    {
        var content = room.Baked(changeDrawing: drawing => drawing.Replace(
            """<g id="doorway" data-marker=""><rect x="1080" y="200" width="420" height="200"/></g>""",
            """<g id="doorway" data-marker=""><rect x="300" y="345" width="380" height="330"/></g>""",
            StringComparison.Ordinal));
        var failure = Assert.Throws<PlayException>(() => room.PlayedThroughWithRestarts(content));
        Assert.Contains("'safe' takes a press on only", failure.Message, StringComparison.Ordinal);
        Assert.Contains("lies 'room/doorway', which draws nothing", failure.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(" data-pivot=\"600 300\"", false)]
    public void A_falling_ball_drawn_in_a_moved_group_is_told_unless_pivoted_on_its_middle(string pivot, bool told)
    {
        // A group with a transform is pivoted at its origin, far from the ball that it draws, unless it is given a pivot of its own.
        var content = room.Baked(
            scene => scene.Replace("      door: { remark: door-bolted }", "      door: { remark: door-bolted }\n      ball: { hit: circle, Body: { dynamic: true } }", StringComparison.Ordinal),
            drawing => drawing.Replace(
                """<g id="light">""",
                $"""<g id="ball" transform="translate(-20 6)"{pivot}><circle cx="600" cy="300" r="30" fill="#b0463c"/></g>""" + "\n<g id=\"light\">",
                StringComparison.Ordinal));
        var mistakes = room.Mistakes(content);
        Assert.Equal(told, mistakes.Exists(mistake => mistake.Contains("The body 'ball' is pivoted off its shapes", StringComparison.Ordinal)));
        Assert.Equal(told ? 1 : 0, mistakes.Count);
    }

    [Fact]
    public void The_strongroom_is_finished_from_wherever_a_storm_left_its_rollers_and_its_dial() => room.Stormed(room.Baked(), runs: 4);

    public void Dispose() => room.Dispose();
}
