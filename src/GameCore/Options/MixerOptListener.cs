/// <summary>Applies the player's volumes to the mixer.</summary>
public sealed class MixerOptListener : Component, PersistObject.IOnPersistInitHandler
{
    /// <summary>
    /// Until this is set, Apply ignores changes. None is lost, because StartMixer then applies the
    /// current value of all three settings.
    /// </summary>
    private bool isMixerStarted;

    public static MixerOptListener? inst { get; private set; }

    /// <summary>
    /// The listeners are added here, which may come before the mixer is ready; changes heard too
    /// early are dropped in Apply.
    /// </summary>
    public void OnPersistInit(PersistObject persistObject)
    {
        inst = this;
        Options.inst.musicVolume.AddListenerDelegate(OnMusicVolumeChanged);
        Options.inst.soundsVolume.AddListenerDelegate(OnSoundsVolumeChanged);
        Options.inst.mute.AddListenerDelegate(OnMuteChanged);
    }

    /// <summary>
    /// Muting acts on the master volume alone, so the music and sound volumes stay as they are and
    /// need no restoring when it ends.
    /// </summary>
    public void OnMuteChanged(bool muted) => Apply($"OnMuteChanged({muted})", SoundMixer.MasterVolume, muted ? 0 : 1);

    public void OnMusicVolumeChanged(float volume) => Apply($"OnMusicVolumeChanged({volume})", SoundMixer.MusicVolume, volume);

    public void OnSoundsVolumeChanged(float volume) => Apply($"OnSoundsVolumeChanged({volume})", SoundMixer.SoundsVolume, volume);

    protected override void OnStart() => StartRoutine(StartMixer());

    /// <summary>
    /// The settings outlive this component, and would go on calling it if its listeners stayed.
    /// </summary>
    protected override void OnDestroy()
    {
        Options.inst.musicVolume.RemoveListenerDelegate(OnMusicVolumeChanged);
        Options.inst.soundsVolume.RemoveListenerDelegate(OnSoundsVolumeChanged);
        Options.inst.mute.RemoveListenerDelegate(OnMuteChanged);
    }

    private IEnumerator StartMixer()
    {
        yield return null;
        // Must come after the wait of one frame and before the three calls below, which would
        // otherwise return without effect.
        isMixerStarted = true;
        OnMusicVolumeChanged(Options.inst.musicVolume);
        OnSoundsVolumeChanged(Options.inst.soundsVolume);
        OnMuteChanged(Options.inst.mute);
    }

    private void Apply(string logLine, string parameter, float volume)
    {
        if (!isMixerStarted) return;
        Log.Message(logLine);
        // Settings run from 0 to 1, while the mixer has its own scale, hence the conversion.
        Audio.SetVolume(parameter, PlumUtils.ConvertToMixerVolume(volume));
    }
}
