namespace CHEATS.UI;

/// <summary>A scene as the inspector lists it: the active one, or the objects that are kept across scenes.</summary>
public sealed record InspectedScene(string Name, bool IsLoaded, IReadOnlyList<SceneObject> RootObjects)
{
    public const string KeptName = "Kept across scenes";

    /// <summary>Every scene that is loaded now, in order.</summary>
    public static List<InspectedScene> Loaded() =>
    [
        new(Scenes.ActiveName, true, Stage.SceneRoots),
        new(KeptName, true, [.. Stage.Roots.Where(root => root.IsPersistent)]),
    ];
}
