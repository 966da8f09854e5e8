/// <summary>What the scenes' UI controllers share.</summary>
internal static class Hud
{
    /// <summary>Shows a window and clears what its last user left. Null if it could not be shown.</summary>
    public static T? Show<T>(bool force = false)
        where T : UiBehaviour
    {
        var window = Ui.Show<T>(force);
        window?.ResetToDefaults();
        return window;
    }

    /// <summary>Leaves nothing but the fader.</summary>
    public static void Clear()
    {
        Ui.HideAll();
        Show<FadeScreen>();
    }
}
