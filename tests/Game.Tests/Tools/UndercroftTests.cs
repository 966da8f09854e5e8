using Workshop;

namespace Game.Tests;

/// <summary>
/// The undercroft in Undercroft/, written by the widgets page alone, with the books, the piano, the door lock, the ceiling tiles and the
/// cups of the Under-House. Laid into the content after the fourth room, it checks clean and the automatic player finishes it by its
/// walkthrough; a ceiling that cannot be slid into its picture is a mistake of the check.
/// </summary>
public sealed class UndercroftTests : IDisposable
{
    private readonly FixtureRoom room = new("Undercroft", "tests", "Game.Tests", "Tools", "Undercroft");

    [Fact]
    public void The_undercroft_checks_clean_and_is_played_through_with_a_restart_after_each_step()
    {
        var content = room.Baked();
        Assert.Empty(room.Mistakes(content));
        Assert.Equal(["press-books", "play-melody", "open-door", "slide-ceiling", "order-cups"], room.PlayedThroughWithRestarts(content));
    }

    [Fact]
    public void The_undercroft_is_finished_from_wherever_a_storm_left_it() => room.Stormed(room.Baked(), runs: 4);

    private const string Start = "[{ sr: tile-a, position: [0, 0] }, { sr: tile-b, position: [2, 0] }, { sr: tile-c, position: [1, 2] }, { sr: tile-d, position: [1, 3] }]";

    [Theory]
    [InlineData("[{ sr: tile-a, position: [0, 0] }, { sr: tile-b, position: [1, 0] }, { sr: tile-c, position: [0, 1] }, { sr: tile-d, position: [1, 1] }]", 2,
        "cannot be slid from their starting cells into its picture")]
    [InlineData("[{ sr: tile-a, position: [0, 0] }, { sr: tile-b, position: [2, 0] }, { sr: tile-c, position: [1, 2] }, { sr: tile-d, position: [1, 4] }]", 4,
        "'tile-d' starts at (1, 4), off its board of 4 by 4")]
    [InlineData("[{ sr: tile-a, position: [0, 0] }, { sr: tile-b, position: [2, 0] }, { sr: tile-c, position: [1, 2] }, { sr: tile-d, position: [1, 2] }]", 4,
        "'tile-c' and 'tile-d' start on the same cell (1, 2)")]
    public void A_ceiling_that_cannot_be_solved_from_its_start_is_a_mistake_at_its_line(string start, int size, string says)
    {
        var content = room.Baked(scene => scene.Replace(Start, start, StringComparison.Ordinal).Replace("cellsCount: 4", $"cellsCount: {size}", StringComparison.Ordinal));
        var mistake = Assert.Single(CheckCommand.Mistakes(content), mistake => mistake.Origin.ToString().Contains("Undercroft", StringComparison.Ordinal));
        Assert.Contains(says, mistake.Message, StringComparison.Ordinal);
        Assert.EndsWith("Undercroft/scene.yaml:65", mistake.Origin.ToString(), StringComparison.Ordinal);
    }

    public void Dispose() => room.Dispose();
}
