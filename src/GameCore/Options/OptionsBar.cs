/// <summary>The HUD's two corner buttons: options and mute.</summary>
public sealed class OptionsBar : UiBehaviour, PersistObject.IOnPersistInitHandler
{
    public UiImage muteImg = null!;
    public Color mutedColor = Color.Black;
    public Color unmutedColor = new(1, 1, 1, 0.5f);
    public SceneObject? mutedIcon;
    public SceneObject? unmutedIcon;

    public override UiTabGroup TabGroup => UiTabGroup.HUD_Options;

    /// <summary>
    /// The listener added here is taken back in OnDestroy.
    /// </summary>
    public void OnPersistInit(PersistObject persistObject) => Options.inst.mute.AddListenerDelegate(OnMuteChanged);

    public void OnMuteChanged(bool muted)
    {
        muteImg.Color = muted ? mutedColor : unmutedColor;
        // Both icons are optional. Where both are set, one is on and the other off: muted turns
        // mutedIcon on and unmutedIcon off.
        mutedIcon?.SetActive(muted);
        unmutedIcon?.SetActive(!muted);
    }

    /// <summary>
    /// Changes only the shared option. The picture follows through OnMuteChanged, so a mute that
    /// comes from the sliders of OptionsWindow shows here too.
    /// </summary>
    public void OnClick_Mute() => Options.inst.mute.Value = !Options.inst.mute.Value;

    public void OnClick_Options() => Ui.Show<OptionsWindow>();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Options.inst.mute.RemoveListenerDelegate(OnMuteChanged);
    }
}
