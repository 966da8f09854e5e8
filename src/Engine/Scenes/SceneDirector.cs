namespace Engine;

/// <summary>Keeps one scene at a time, and switches to the next at the end of a frame.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private SceneLoad? pending;

    internal SceneDirector(World world) => this.world = world;

    /// <summary>The old scene's objects are gone; its name is still the active one.</summary>
    public event Action<string>? Unloaded;

    /// <summary>The new scene's create and enable hooks have run, its start hooks have not.</summary>
    public event Action<string>? Loaded;

    public ISceneSource? Source { get; set; }

    public IReadOnlyList<string> BuildOrder => Source?.BuildOrder ?? [];

    /// <summary>Empty before the first scene.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>Switches at the end of this frame.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, Source?.Prepare(name));
        if (load.Failed)
        {
            world.Log.Error($"The scene '{name}' cannot be loaded.");
            return load;
        }

        pending?.Scene = null;
        return pending = load;
    }

    /// <summary>Switches at the end of the first frame in which the pictures are ready and the load is not held.</summary>
    public SceneLoad LoadAsync(string name, bool held = false)
    {
        var load = Load(name);
        (load.Held, load.WaitsForPictures) = (held, true);
        return load;
    }

    internal void SwitchIfDue()
    {
        if (pending is not { Held: false, Scene: { } scene } load || (load.WaitsForPictures && load.Progress < SceneLoad.Ready)) return;
        pending = null;
        load.Scene = null;
        if (ActiveName != "")
        {
            world.Stage.ClearScene();
            Announce(Unloaded);
        }

        ActiveName = load.Name;
        SceneObject.PlaceAll(scene.Roots);
        Announce(Loaded);
        world.Stage.RunStarts();
        world.Stage.DestroyDoomed();
    }

    private void Announce(Action<string>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) world.Log.Guard(ActiveName, listener);
    }
}
