/// <summary>Plays a sound when its object is tapped, perhaps only once in a game.</summary>
public class OnClickSoundPlay : AClickableBehaviour, IPointerClick
{
    public SoundClip? sound;
    public float volume = 1;
    public bool playOnce;

    public void OnPointerClick(PointerEvent pointer) => PlaySound();

    public void PlaySound()
    {
        if (sound is null || !IsClickInPriority() || (playOnce && Custom.Utils.GetProgressFlag(Name, Scenes.ActiveName))) return;
        if (playOnce) Custom.Utils.SetProgressFlag(Name, Scenes.ActiveName, true);
        SoundManager.Play(sound, volume, false);
    }
}
