namespace Engine;

/// <summary>A scene on its way in. A routine can yield it to wait for the switch.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, PreparedScene? scene) => (Name, Scene, Failed) = (name, scene, scene is null);

    /// <summary>A load whose scene is still being built, a slice a frame.</summary>
    internal SceneLoad(string name, SlicedWork<PreparedScene?> building) => (Name, Building) = (name, building);

    public string Name { get; }

    /// <summary>While set, the scene is not switched in.</summary>
    public bool Held { get; set; }

    /// <summary>The scene cannot be had, or has mistakes; a scene still being built can fail later.</summary>
    public bool Failed { get; private set; }

    public float Progress => Building is not null ? 0 : Scene is null ? 1 : Ready * Scene.Readiness();

    /// <summary>Switched in, failed, or replaced by a later load.</summary>
    public override bool IsOver => Scene is null && Building is null;

    internal PreparedScene? Scene { get; set; }

    internal bool WaitsForPictures { get; set; }

    private SlicedWork<PreparedScene?>? Building { get; set; }

    /// <summary>Builds the next slice of the scene, and answers whether it is built, or has failed.</summary>
    internal bool Build()
    {
        if (Building is not { } building) return true;
        bool done;
        try
        {
            done = building.Advance();
        }
        catch
        {
            (Building, Failed) = (null, true);
            throw;
        }

        if (!done) return false;
        (Scene, Failed, Building) = (building.Result, building.Result is null, null);
        // Everything that the scene is made of is new, and the next collection would carry it all up, in whatever frame it fell: on a
        // screen, it falls in this one, behind the loading screen, rather than in the first frames of the scene.
        if (!Failed && Screen.IsShown) GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        return true;
    }

    /// <summary>Replaced by a later load, or given up: it will never be switched in.</summary>
    internal void Cancel()
    {
        Building?.Dispose();
        (Building, Scene) = (null, null);
    }
}
