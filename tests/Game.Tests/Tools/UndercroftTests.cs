using Baker;
using Engine.Sdl;
using Workshop;

namespace Game.Tests;

/// <summary>
/// The undercroft in Undercroft/, written by the widgets page alone, with the books, the piano, the door lock, the ceiling tiles and the
/// cups of the Under-House. Laid into the content after the fourth room, it checks clean and the automatic player finishes it by its
/// walkthrough; a ceiling that cannot be slid into its picture is a mistake of the check.
/// </summary>
public sealed class UndercroftTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("undercroft-").FullName;

    [Fact]
    public void The_undercroft_checks_clean_and_is_played_through_with_a_restart_after_each_step()
    {
        var content = Baked();
        var mistakes = CheckCommand.Mistakes(content).ConvertAll(mistake => mistake.ToString());
        Assert.DoesNotContain(mistakes, mistake => mistake.Contains("Undercroft", StringComparison.Ordinal));

        using var game = new GameRun(new RunOptions { Content = content });
        game.NewGameIn("Undercroft");
        AutoPlayer player = null!;
        var done = new List<string>();
        player = new AutoPlayer(game)
        {
            AfterStep = step =>
            {
                done.Add(step);
                game.Relaunch(kill: false);
                player.Continue();
            },
        };
        player.FinishRoom();

        Assert.Equal(["press-books", "play-melody", "open-door", "slide-ceiling", "order-cups"], done);
        Assert.Equal("Scene5", game.Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_undercroft_is_finished_from_wherever_a_storm_left_it()
    {
        var options = new RunOptions { Content = Baked() };
        Assert.All(Enumerable.Range(0, 4), seed => Assert.Null(Storm.Run(options, "Undercroft", seed).Failure));
    }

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
        var content = Baked(scene => scene.Replace(Start, start, StringComparison.Ordinal).Replace("cellsCount: 4", $"cellsCount: {size}", StringComparison.Ordinal));
        var mistake = Assert.Single(CheckCommand.Mistakes(content), mistake => mistake.Origin.ToString().Contains("Undercroft", StringComparison.Ordinal));
        Assert.Contains(says, mistake.Message, StringComparison.Ordinal);
        Assert.EndsWith("Undercroft/scene.yaml:65", mistake.Origin.ToString(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DiskFolder Baked(Func<string, string>? changeScene = null)
    {
        var content = Path.Combine(folder, "content");
        var source = Directory.CreateDirectory(Path.Combine(content, "chapter-1", "Undercroft")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "tests", "Game.Tests", "Tools", "Undercroft")))
        {
            File.Copy(file, Path.Combine(source, Path.GetFileName(file)));
        }

        var scene = Path.Combine(source, "scene.yaml");
        if (changeScene is not null) File.WriteAllText(scene, changeScene(File.ReadAllText(scene)));
        var chapters = File.ReadAllText(Path.Combine(Repository.Content, "resources", "Chapters.yaml"));
        Directory.CreateDirectory(Path.Combine(content, "resources"));
        File.WriteAllText(Path.Combine(content, "resources", "Chapters.yaml"), chapters.Replace("Scene4, Scene5", "Scene4, Undercroft, Scene5", StringComparison.Ordinal));

        var output = Path.Combine(folder, "baked");
        Assert.Empty(Bakery.Bake(content, output).Errors);
        return new DiskFolder(output);
    }
}
