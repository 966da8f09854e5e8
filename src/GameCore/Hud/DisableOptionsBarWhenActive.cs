/// <summary>Hides the options bar for as long as its own object is active.</summary>
public sealed class DisableOptionsBarWhenActive : Component
{
    private static SceneObject? Bar => PersistObject.GetGm("UI")?.Child("Canvas/OptionsBar");

    protected override void OnEnable() => PlumUtils.ControllActive(Bar, false);

    protected override void OnDisable() => PlumUtils.ControllActive(Bar, true);
}
