using Baker;
using Engine.Sdl;
using Workshop;

namespace Game.Tests;

/// <summary>
/// A room folder of the tests, laid into the content after the fourth room with its line in the chapter list, and baked with the rest:
/// a room written from the docs alone, played as <c>play</c> and <c>storm</c> play the shipped ones.
/// </summary>
public sealed class FixtureRoom : IDisposable
{
    private readonly string folder;
    private readonly string source;

    /// <param name="name">The room's scene name.</param>
    /// <param name="from">Its folder, from the root of the repository.</param>
    public FixtureRoom(string name, params string[] from)
    {
        Name = name;
        folder = Directory.CreateTempSubdirectory($"{name.ToLowerInvariant()}-").FullName;
        source = Path.Combine([Repository.Root, .. from]);
    }

    public string Name { get; }

    /// <summary>
    /// The content baked with the room in it; <paramref name="changeScene"/> may rewrite its scene file first, and
    /// <paramref name="changeDrawing"/> its room view's drawing.
    /// </summary>
    public DiskFolder Baked(Func<string, string>? changeScene = null, Func<string, string>? changeDrawing = null)
    {
        var content = Path.Combine(folder, "content");
        if (Directory.Exists(content)) Directory.Delete(content, recursive: true);
        var room = Directory.CreateDirectory(Path.Combine(content, "chapter-1", Name)).FullName;
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(room, Path.GetFileName(file)));

        Change(Path.Combine(room, "scene.yaml"), changeScene);
        Change(Path.Combine(room, "room.svg"), changeDrawing);
        var chapters = File.ReadAllText(Path.Combine(Repository.Content, "resources", "Chapters.yaml"));
        Directory.CreateDirectory(Path.Combine(content, "resources"));
        File.WriteAllText(Path.Combine(content, "resources", "Chapters.yaml"), chapters.Replace("Scene4, Scene5", $"Scene4, {Name}, Scene5", StringComparison.Ordinal));

        var output = Path.Combine(folder, "baked");
        Assert.Empty(Bakery.Bake(content, output).Errors);
        return new DiskFolder(output);
    }

    /// <summary>The check's mistakes in the room itself.</summary>
    public List<string> Mistakes(DiskFolder content) =>
        CheckCommand.Mistakes(content).ConvertAll(mistake => mistake.ToString()).FindAll(mistake => mistake.Contains(Name, StringComparison.Ordinal));

    /// <summary>
    /// Follows the hints through the room from a new game in it, quitting and continuing after each step, and answers the steps done;
    /// the room must then be left for the next one, with no error logged.
    /// </summary>
    public List<string> PlayedThroughWithRestarts(DiskFolder content)
    {
        using var game = new GameRun(new RunOptions { Content = content });
        game.NewGameIn(Name);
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

        Assert.Equal("Scene5", game.Scene);
        Assert.Empty(game.Errors);
        return done;
    }

    /// <summary>Storms the room with each seed; every run must leave it finishable.</summary>
    public void Stormed(DiskFolder content, int runs)
    {
        var options = new RunOptions { Content = content };
        Assert.All(Enumerable.Range(0, runs), seed => Assert.Null(Storm.Run(options, Name, seed).Failure));
    }

    private static void Change(string file, Func<string, string>? change)
    {
        if (change is not null) File.WriteAllText(file, change(File.ReadAllText(file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
