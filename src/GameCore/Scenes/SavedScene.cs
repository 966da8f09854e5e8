/*
 * Keeps one scene name both in storage and in a static field: the setter writes the two together,
 * and the getter goes to storage only while the field is null.
 */
using Custom;

/// <summary>The scene in which the game was left, and in which it is continued.</summary>
public static class SavedScene
{
    public const string PrefName = "SavedScene";
    public const string PREFIX_FOR_SERIALIZATION = "s_SAVEDSCENE_";

    private static string? _name;

    public static string? name
    {
        get => _name ??= Utils.GetString(PrefName, PREFIX_FOR_SERIALIZATION);
        set => Utils.SetString(PrefName, PREFIX_FOR_SERIALIZATION, _name = value);
    }

    /// <summary>
    /// Null and empty both count as no saved scene.
    /// </summary>
    public static bool IsExists => !string.IsNullOrEmpty(name);

    public static void Save() => name = Scenes.ActiveName;

    public static void Load(float minimalDelay = 0, bool async = false) =>
        DezariZozoz.Instance.Scenes.LoadScene(name ?? "", minimalDelay, async);
}
