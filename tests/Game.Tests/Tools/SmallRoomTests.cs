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

    [Fact]
    public void The_strongroom_is_finished_from_wherever_a_storm_left_its_rollers_and_its_dial() => room.Stormed(room.Baked(), runs: 4);

    public void Dispose() => room.Dispose();
}
