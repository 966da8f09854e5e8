/// <summary>Tells plain objects when the app gains or loses focus.</summary>
public sealed class ApplicationEventService : Component
{
    public static event Action<bool>? OnAppFocus;

    protected override void OnEnable() => App.FocusChanged += Raise;

    protected override void OnDisable() => App.FocusChanged -= Raise;

    private static void Raise(bool hasFocus) => OnAppFocus?.Invoke(hasFocus);
}
