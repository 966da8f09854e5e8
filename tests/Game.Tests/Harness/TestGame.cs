using Workshop;

namespace Game.Tests;

/// <summary>
/// The game for one test, played through the pointer. Disposing it fails the test if the game has logged an exception or an error that
/// was not expected. Code that names the game's own types must run inside <see cref="Run(Action)"/> or <see cref="Isolated"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame(RunOptions options, IFolder? extraContent)
    {
        Game = new GameRun(options);
        Player = new Player(Game);
        Extra = extraContent;
        Mount();
    }

    public GameRun Game { get; }

    public Player Player { get; }

    public string Scene => Game.Scene;

    /// <summary>The texts of all that this launch has logged.</summary>
    public List<string> Logged => [.. Game.Host.Logged.Select(entry => entry.Text)];

    private IFolder? Extra { get; }

    /// <summary>A world that knows the game and has no scene.</summary>
    public static TestGame Empty(IFolder? extraContent = null, RunOptions? options = null) => new(options ?? new(), extraContent);

    /// <summary>Runs a whole test of components inside a fresh copy of the game, in an empty scene named "Test".</summary>
    public static void Isolated(Action<TestGame> test, MemoryFolder? extraContent = null)
    {
        var content = extraContent ?? new MemoryFolder();
        using var game = Empty(content.Exists("Test/scene.yaml") ? content : content.With("Test/scene.yaml", ""));
        game.Game.World.Scenes.Load("Test");
        game.Step().Game.Call(test, game);
    }

    public void Run(Action code) => Game.Run(code);

    public T Run<T>(Func<T> code) => Game.Run(code);

    public TestGame Step(int frames = 1) => Do(() =>
    {
        for (var frame = 0; frame < frames; frame++) Game.Step();
    });

    public TestGame Wait(double seconds) => Do(() => Game.Wait(seconds));

    /// <summary>Runs frames until something holds. Work on other threads gets real time, and the game's clock runs on meanwhile.</summary>
    public TestGame Until(Func<bool> holds) => Do(() => Assert.True(SpinWait.SpinUntil(() => Game.WaitUntil(holds, 0.01), TimeSpan.FromMinutes(1)), "It never came true."));

    public TestGame Tap(string name) => Do(() => Player.Tap(name));

    public TestGame Drag(string name, string to) => Do(() => Player.Drag(name, to));

    public TestGame Type(string text) => Do(() => Player.Type(text));

    public bool Shows(string name) => Player.Shown(name).Count > 0;

    /// <summary>Insists that an error with these words was logged, and forgives it.</summary>
    public TestGame ExpectError(string words) => Do(() => Assert.NotEqual(0, Game.Errors.RemoveAll(error => error.Text.Contains(words))));

    public void Dispose()
    {
        Game.Dispose();
        Assert.True(Game.Errors.Count == 0, string.Join('\n', Game.Errors));
    }

    private void Mount()
    {
        if (Extra is not null) Game.World.Resources.Mount("test", Extra);
    }

    private TestGame Do(Action action)
    {
        action();
        return this;
    }
}
