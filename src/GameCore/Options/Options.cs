/// <summary>The player's settings. Each is saved as it changes, and tells its listeners.</summary>
public sealed class Options
{
    public readonly ObservableValue<bool> mute = Switch("OptionsMuteValue", false);
    public readonly ObservableValue<float> musicVolume = Volume("OptionsMusicVol");
    public readonly ObservableValue<float> soundsVolume = Volume("OptionsSoundsVol");
    /// <summary>
    /// Starts out on only where the device has an accelerometer.
    /// </summary>
    public readonly ObservableValue<bool> useAccelerometer = Switch("OptionsUseAccelerometer", Input.HasAccelerometer);
    public readonly ObservableValue<bool> multitouch = Switch("OptionsMultiTouch", true);

    /// <summary>
    /// Made at the first use and then shared, so that whoever changes a setting reaches the
    /// listeners that others have added.
    /// </summary>
    public static Options inst => field ??= new Options();

    /// <summary>
    /// A copy of the values, which later changes to the settings do not touch; handing it to
    /// SetConfig brings them back.
    /// </summary>
    public Config GetConfig() => new(mute.Value, musicVolume.Value, soundsVolume.Value, useAccelerometer.Value, multitouch.Value);

    /// <summary>
    /// The settings are assigned one by one, from mute to multitouch, so a listener called for mute
    /// still sees the old volumes. The order must match Config's parameters: two swapped settings
    /// of the same type would compile unnoticed.
    /// </summary>
    public void SetConfig(Config config, bool save)
    {
        (mute.Value, musicVolume.Value, soundsVolume.Value, useAccelerometer.Value, multitouch.Value) = config;
        if (save) SaveForce();
    }

    /// <summary>
    /// Writes out all five settings, whether or not they have changed.
    /// </summary>
    public void SaveForce()
    {
        musicVolume.Save();
        soundsVolume.Save();
        mute.Save();
        useAccelerometer.Save();
        multitouch.Save();
    }

    private static ObservableValue<bool> Switch(string key, bool initial) =>
        new(ObservableValue<bool>.GetBoolPref, ObservableValue<bool>.SetBoolPref, key, initial);

    /// <summary>
    /// Volumes are linear and start at 1, which is full; the conversion for the mixer is left to
    /// the listener.
    /// </summary>
    private static ObservableValue<float> Volume(string key) =>
        new(name => Preferences.GetFloat(name), (name, value) => Preferences.SetFloat(name, value), key, 1);

    /// <summary>All settings at one moment.</summary>
    public sealed record Config(bool mute, float musicVolume, float soundsVolume, bool useAccelerometer, bool multitouch);
}
