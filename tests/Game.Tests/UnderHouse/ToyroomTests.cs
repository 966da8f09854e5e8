using Baker;
using Engine.Sdl;
using Workshop;

namespace Game.Tests;

/// <summary>
/// The toy room in Toyroom/, wired from the widgets page alone: the doll with the things dragged to it, the chest's noughts and
/// crosses and the lift's arrow. Laid into the content after the fourth room, it checks clean, the automatic player finishes it by its
/// walkthrough with a restart after each step, and storms leave it finishable.
/// </summary>
public sealed class ToyroomTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("toy-room-").FullName;

    [Fact]
    public void The_toy_room_checks_clean_and_is_played_through_with_a_restart_after_each_step_and_after_storms()
    {
        var content = Baked();
        var mistakes = CheckCommand.Mistakes(content).ConvertAll(mistake => mistake.ToString());
        var ours = mistakes.FindAll(mistake => mistake.Contains("Toyroom", StringComparison.Ordinal));
        Assert.True(ours.Count == 0, string.Join('\n', ours));

        using (var game = new GameRun(new RunOptions { Content = content }))
        {
            game.NewGameIn("Toyroom");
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

            Assert.Equal(["take-needle", "stuff-doll", "dress-doll", "sew-doll", "beat-chest", "choose-floor"], done);
            Assert.Equal("Scene5", game.Scene);
            Assert.Empty(game.Errors);
        }

        var options = new RunOptions { Content = content };
        Assert.All(Enumerable.Range(0, 3), seed => Assert.Null(Storm.Run(options, "Toyroom", seed).Failure));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DiskFolder Baked()
    {
        var content = Path.Combine(folder, "content");
        var source = Directory.CreateDirectory(Path.Combine(content, "chapter-1", "Toyroom")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "tests", "Game.Tests", "UnderHouse", "Toyroom")))
        {
            File.Copy(file, Path.Combine(source, Path.GetFileName(file)));
        }

        var chapters = File.ReadAllText(Path.Combine(Repository.Content, "resources", "Chapters.yaml"));
        Directory.CreateDirectory(Path.Combine(content, "resources"));
        File.WriteAllText(Path.Combine(content, "resources", "Chapters.yaml"), chapters.Replace("Scene4, Scene5", "Scene4, Toyroom, Scene5", StringComparison.Ordinal));

        var output = Path.Combine(folder, "baked");
        Assert.Empty(Bakery.Bake(content, output).Errors);
        return new DiskFolder(output);
    }
}
