namespace Engine;

/// <summary>Keeps one scene at a time, and switches to the next at the end of a frame.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    /// <summary>
    /// The objects that a scene's build may make in one frame. A room's object takes a quarter of a millisecond or so to make, and a
    /// room of 500 takes some 17 frames of a few milliseconds each, while its pictures are being decoded.
    /// </summary>
    private const int ObjectsPerSlice = 30;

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

    /// <summary>How many times a scene has come in.</summary>
    public int Switches { get; private set; }

    /// <summary>Switches at the end of this frame.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, Source?.Prepare(name));
        if (load.Failed)
        {
            world.Log.Error($"The scene '{name}' cannot be loaded.");
            return load;
        }

        pending?.Cancel();
        if (Switches == 0) PreloadPictures(load.Scene!);
        return pending = load;
    }

    /// <summary>
    /// Builds the scene a slice at the end of each frame, from this one on, and switches at the end of the first frame in which it is
    /// built, its pictures are ready and the load is not held. Whether it failed is known once it is built. A scene built
    /// <paramref name="whole"/> is built in one slice, for a screen that has nothing to show while it waits (the first one of all).
    /// </summary>
    public SceneLoad LoadAsync(string name, bool held = false, bool whole = false)
    {
        pending?.Cancel();
        var slice = whole ? int.MaxValue : ObjectsPerSlice;
        var load = pending = new SceneLoad(name, new SlicedWork<PreparedScene?>(world, slice, () => Source?.Prepare(name)));
        (load.Held, load.WaitsForPictures) = (held, true);
        return load;
    }

    /// <summary>Ends a build under way, when the game ends.</summary>
    internal void Cancel()
    {
        pending?.Cancel();
        pending = null;
    }

    internal void SwitchIfDue()
    {
        if (pending is { } building && !Build(building)) return;
        if (pending is not { Held: false, Scene: { } scene } load || (load.WaitsForPictures && load.Progress < SceneLoad.Ready)) return;
        pending = null;
        load.Scene = null;
        if (ActiveName != "")
        {
            world.Stage.ClearScene();
            Announce(Unloaded);
        }

        ActiveName = load.Name;
        Switches++;
        SceneObject.PlaceAll(scene.Roots);
        Announce(Loaded);
        world.Stage.RunStarts();
        world.Stage.DestroyDoomed();
    }

    /// <summary>Builds a slice of the scene; false while there is more to build.</summary>
    private bool Build(SceneLoad load)
    {
        try
        {
            if (!load.Build()) return false;
        }
        catch (Exception thrown)
        {
            world.Log.Exception(thrown);
        }

        if (!load.Failed) return true;
        world.Log.Error($"The scene '{load.Name}' cannot be loaded.");
        if (pending == load) pending = null;
        return true;
    }

    /// <summary>
    /// Starts decoding the pictures that the first scene of all shows, so that workers decode them while its hooks run: the first
    /// frame of the program waits for its pictures. Pictures of switched-off branches are left to be decoded when they are first
    /// shown. Later scenes' pictures are decoded when a frame first draws them, so that none is held that no frame shows.
    /// </summary>
    private static void PreloadPictures(PreparedScene scene)
    {
        foreach (var root in scene.Roots)
        {
            foreach (var view in root.GetAllInChildren<SpriteView>()) view.Sprite?.Texture.Preload();
            foreach (var image in root.GetAllInChildren<UiImage>()) image.Sprite?.Texture.Preload();
        }
    }

    private void Announce(Action<string>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) world.Log.Guard(ActiveName, listener);
    }
}
