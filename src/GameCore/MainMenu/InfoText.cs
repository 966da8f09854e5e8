/*
 * Joins the version and the bundle version into one string at the first request, and keeps it for
 * later callers and screens.
 */
using CHEATS;

/// <summary>Shows the game's version.</summary>
public sealed class InfoText : Component
{
    public UiText infoText = null!;

    private static string? text;

    public static string GetInfoText() => text ??= $"v{Cheats.GetVersion()}-{Cheats.GetBundleVersion()}";

    protected override void OnCreate() => infoText.Text = GetInfoText();
}
