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
    public void The_strongroom_is_finished_from_wherever_a_storm_left_its_rollers_and_its_dial() => room.Stormed(room.Baked(), runs: 4);

    public void Dispose() => room.Dispose();
}
