/*
 * Builds a world from a scene held in memory and works it with one mouse. The constructor loads
 * the scene and runs two frames; Tap and Drag then queue input and call Run, which steps the world
 * until that input is used up. What the world logs gathers in a list that Run expects to find
 * empty.
 */
using Engine.Sdl;

namespace Engine.Tests;

/// <summary>A world with one scene written in place, and a mouse to work it.</summary>
internal sealed class Playground
{
    public Playground(string scene, string? drawing = null)
    {
        var files = new MemoryFolder().With("Hall/scene.yaml", scene).With("texts.yaml", "coins: '{COUNT} coins'");
        files.With("texts.French.yaml", "coins: '{COUNT} sous'");
        if (drawing is not null) files.With("Hall/art.art/index.json", drawing);
        World = new World(new HostServices { Content = files, Fonts = SkiaFonts.Shared, Log = entry => Logged.Add(entry.ToString()) });
        World.Resources.Use([typeof(Playground).Assembly]);
        World.Scenes.Load("Hall");
        Run(2);
    }

    public World World { get; }

    private List<string> Logged { get; } = [];

    public T Find<T>(string name)
        where T : class => World.Stage.Find(name, includeInactive: true)!.Require<T>();

    /// <summary>Runs frames, and then on until all input has been handed over.</summary>
    public void Run(int frames = 1)
    {
        // The count is only a minimum, since queued input may take more frames than were asked
        // for.
        for (var i = 0; i < frames || !World.Input.IsIdle; i++) World.Step(1.0 / 60);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// A path of one point presses, moves to the same place and releases there.
    /// </summary>
    public void Tap(Vector2 at) => Drag(at);

    public void Tap(string name) => Tap(Find<UiRect>(name).OnScreen.Center);

    public void Drag(params Vector2[] path)
    {
        World.Input.Press(PlayerInput.MouseId, path[0]);
        foreach (var point in path)
        {
            World.Input.Move(PlayerInput.MouseId, point);
            Run();
        }

        World.Input.Release(PlayerInput.MouseId, path[^1]);
        Run();
    }
}
