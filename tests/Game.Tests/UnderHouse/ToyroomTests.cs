namespace Game.Tests;

/// <summary>
/// The toy room in Toyroom/, wired from the widgets page alone: the doll with the things dragged to it, the chest's noughts and
/// crosses and the lift's arrow. Laid into the content after the fourth room, it checks clean, the automatic player finishes it by its
/// walkthrough with a restart after each step, and storms leave it finishable.
/// </summary>
public sealed class ToyroomTests : IDisposable
{
    private readonly FixtureRoom room = new("Toyroom", "tests", "Game.Tests", "UnderHouse", "Toyroom");

    [Fact]
    public void The_toy_room_checks_clean_and_is_played_through_with_a_restart_after_each_step_and_after_storms()
    {
        var content = room.Baked();
        Assert.Empty(room.Mistakes(content));
        Assert.Equal(["take-needle", "stuff-doll", "dress-doll", "sew-doll", "beat-chest", "choose-floor"], room.PlayedThroughWithRestarts(content));
        room.Stormed(content, runs: 3);
    }

    public void Dispose() => room.Dispose();
}
