/// <summary>Saved keys are joined without a separator, so a name that starts with a digit runs into the one before it: Scene1 and 0x
/// make the key of Scene10 and x.</summary>
public static class SavedName
{
    public static bool StartsWithDigit(string? name) => name is { Length: > 0 } && char.IsDigit(name[0]);

    /// <summary>For the widgets that save under the scene's name and an authored id.</summary>
    public static void CheckId(string id, Action<string> reportMistake)
    {
        if (StartsWithDigit(id)) reportMistake($"The id '{id}' must not start with a digit: its saved key would run into the scene's name.");
    }
}
