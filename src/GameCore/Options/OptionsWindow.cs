/// <summary>The window in which the player changes the settings.</summary>
public sealed class OptionsWindow : UiBehaviour, PersistObject.IOnPersistInitHandler
{
    private const string MainMenuScene = "MainMenu";
    private const int TapsForDeveloperAccess = 10;

    public UiSlider musicVol = null!;
    public UiSlider soundsVol = null!;
    public UiToggle? accelerometerToggle;
    public UiToggle? multitouchToggle;

    /// <summary>Hidden until the secret spot has been tapped often enough.</summary>
    public List<SceneObject> debugObjects = [];

    private int secretTaps;

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    public void OnPersistInit(PersistObject persistObject)
    {
        Ui.Hide<OptionsWindow>(force: true);
        accelerometerToggle?.Object.SetActive(Input.HasAccelerometer);
        // The options drive the controls through these listeners, and the controls write to the
        // options through the On...Change methods. Each listener added here has its removal in
        // OnDestroy.
        Options.inst.musicVolume.AddListenerDelegate(ShowMusicVolume);
        Options.inst.soundsVolume.AddListenerDelegate(ShowSoundsVolume);
        Options.inst.useAccelerometer.AddListenerDelegate(ShowAccelerometer);
        Options.inst.multitouch.AddListenerDelegate(ShowMultitouch);
    }

    public void Show()
    {
        // The taps on the secret spot are counted anew for an opening made through this method.
        secretTaps = 0;
        Ui.Show<OptionsWindow>();
    }

    public void Hide() => Ui.Hide<OptionsWindow>();

    public void OnMusicSliderChanged(float value) => SetVolume(Options.inst.musicVolume, value);

    public void OnSoundsSliderChanged(float value) => SetVolume(Options.inst.soundsVolume, value);

    /// <summary>
    /// Mute is derived from both volumes: music 0 with sounds 0.3 gives false, 0 with 0 gives true.
    /// It overwrites a mute set by the button.
    /// </summary>
    public void UpdateMute() => Options.inst.mute.Value = Options.inst.musicVolume.Value == 0 && Options.inst.soundsVolume.Value == 0;

    public void OnUseAccelerationToggleChange(bool value) => Options.inst.useAccelerometer.Value = value;

    public void OnUseMultitouchToggleChange(bool value) => Options.inst.multitouch.Value = value;

    public void OnClick_GotoMainMenu()
    {
        Hide();
        // In the main menu itself, closing the window is enough. From elsewhere the loader passes
        // through "Loading" and applies the delay to each of the two steps.
        if (Scenes.ActiveName != MainMenuScene) DezariZozoz.Instance.Scenes.LoadScene(MainMenuScene, minimalDelay: 0.25f);
    }

    public void OnClick_Secret()
    {
        // The count goes up before the comparison, so the tenth tap is the one that reveals the
        // objects. Further taps only activate them again.
        if (++secretTaps >= TapsForDeveloperAccess) debugObjects.ForEach(thing => thing.SetActive(true));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Options.inst.musicVolume.RemoveListenerDelegate(ShowMusicVolume);
        Options.inst.soundsVolume.RemoveListenerDelegate(ShowSoundsVolume);
        Options.inst.useAccelerometer.RemoveListenerDelegate(ShowAccelerometer);
        Options.inst.multitouch.RemoveListenerDelegate(ShowMultitouch);
    }

    private void SetVolume(ObservableValue<float> volume, float value)
    {
        // A slider that ShowMusicVolume or ShowSoundsVolume has just moved may report the same
        // value back. Stopping here keeps that echo from reaching UpdateMute, which would undo a
        // mute set by the button while a volume is above 0.
        if (volume.Value == value) return;
        volume.Value = value;
        UpdateMute();
    }

    private void ShowMusicVolume(float value) => musicVol.Value = value;

    private void ShowSoundsVolume(float value) => soundsVol.Value = value;

    private void ShowAccelerometer(bool value) => accelerometerToggle?.IsOn = value;

    private void ShowMultitouch(bool value) => multitouchToggle?.IsOn = value;
}
