namespace Engine;

/// <summary>A scene on its way in. A routine can yield it to wait for the switch.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, PreparedScene? scene) => (Name, Scene, Failed) = (name, scene, scene is null);

    public string Name { get; }

    /// <summary>While set, the scene is not switched in.</summary>
    public bool Held { get; set; }

    public bool Failed { get; }

    public float Progress => Scene is null ? 1 : Ready * Scene.Readiness();

    /// <summary>Switched in, failed, or replaced by a later load.</summary>
    public override bool IsOver => Scene is null;

    internal PreparedScene? Scene { get; set; }

    internal bool WaitsForPictures { get; set; }
}
