namespace CHEATS;

/// <summary>The developer panel's commands and queries.</summary>
public static class Cheats
{
    public static string GetVersion() => App.Facts.Version;

    /// <summary>A desktop program has no numeric version code.</summary>
    public static int GetBundleVersion() => -1;
}
