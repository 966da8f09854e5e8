/// <summary>Whether the app is in front.</summary>
public enum AppState
{
    Background,
    Foreground,
}
