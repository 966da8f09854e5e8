using Baker;
using Engine.Sdl;
using Workshop;

namespace Game.Tests;

/// <summary>
/// The strongroom in SmallRoom/, written by the room docs alone, with a code lock and a dial and no code of its own. Laid into the
/// content with its line in the chapter list, after the fourth room, it checks clean, and the automatic player finishes it by its
/// walkthrough, as <c>play</c> does.
/// </summary>
public sealed class SmallRoomTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-room-").FullName;

    [Fact]
    public void The_strongroom_checks_clean_and_is_played_through_with_a_restart_after_each_step()
    {
        var content = Baked();
        var mistakes = CheckCommand.Mistakes(content).ConvertAll(mistake => mistake.ToString());
        Assert.DoesNotContain(mistakes, mistake => mistake.Contains("Strongroom", StringComparison.Ordinal));

        using var game = new GameRun(new RunOptions { Content = content });
        game.NewGameIn("Strongroom");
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

        Assert.Equal(["open-safe", "turn-dial"], done);
        Assert.Equal("Scene5", game.Scene);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_strongroom_is_finished_from_wherever_a_storm_left_its_rollers_and_its_dial()
    {
        var options = new RunOptions { Content = Baked() };
        Assert.All(Enumerable.Range(0, 4), seed => Assert.Null(Storm.Run(options, "Strongroom", seed).Failure));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DiskFolder Baked()
    {
        var content = Path.Combine(folder, "content");
        var source = Directory.CreateDirectory(Path.Combine(content, "chapter-1", "Strongroom")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "tests", "Game.Tests", "Tools", "SmallRoom")))
        {
            File.Copy(file, Path.Combine(source, Path.GetFileName(file)));
        }

        var chapters = File.ReadAllText(Path.Combine(Repository.Content, "resources", "Chapters.yaml"));
        Directory.CreateDirectory(Path.Combine(content, "resources"));
        File.WriteAllText(Path.Combine(content, "resources", "Chapters.yaml"), chapters.Replace("Scene4, Scene5", "Scene4, Strongroom, Scene5", StringComparison.Ordinal));

        var output = Path.Combine(folder, "baked");
        Assert.Empty(Bakery.Bake(content, output).Errors);
        return new DiskFolder(output);
    }
}
