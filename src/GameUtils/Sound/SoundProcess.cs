/// <summary>Plays a list of clips one after the other, then removes its object.</summary>
public class SoundProcess : Component
{
    public SoundSource source = null!;
    public List<SoundClip> clipList = [];
    public bool blockDestroying;

    public void StartSoundProcess() => StartRoutine(PlayAll());

    private IEnumerator PlayAll()
    {
        foreach (var clip in clipList)
        {
            source.Clip = clip;
            source.Play();
            yield return Wait.Seconds(clip.Length);
        }

        if (!blockDestroying)
        {
            Object.Destroy();
        }
    }
}
