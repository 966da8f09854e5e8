/// <summary>Sets or glides one volume of the mixer, from 0 to 1.</summary>
public sealed class ChangeMixerGroupVolume : Component
{
    public string groupName = null!;
    /// <summary>
    /// Volume units per second: at 2, a glide from 0.2 to 1 takes 0.4 seconds.
    /// </summary>
    public float lerpSpeed = 1;

    private bool isMixerStarted;
    /// <summary>
    /// The latest request made before the mixer is started; an earlier one is overwritten, and null
    /// means there was none.
    /// </summary>
    private (float Volume, bool Lerp)? requestAtStart;
    private Routine? lerpAnim;

    public void SetLerpSpeed(float speed) => lerpSpeed = speed;

    public void SetVolume(float volume) => Request(volume, lerp: false);

    public void LerpToVolume(float volume) => Request(volume, lerp: true);

    public void StopLerp() => lerpAnim?.Stop();

    protected override void OnStart() => StartRoutine(StartMixer());

    protected override void OnDisable() => StopLerp();

    private IEnumerator StartMixer()
    {
        // Nothing is written to the mixer until a frame has passed; the flag is then set first, so
        // the replayed request is carried out instead of being stored again.
        yield return null;
        isMixerStarted = true;
        if (requestAtStart is var (volume, lerp)) Request(volume, lerp);
    }

    private void Request(float volume, bool lerp)
    {
        // Comes before each new request, as a glide still running would overwrite the new volume
        // in the next frame.
        StopLerp();
        if (!isMixerStarted) requestAtStart = (volume, lerp);
        else if (lerp) lerpAnim = StartRoutine(Glide(volume));
        else Write(volume);
    }

    private IEnumerator Glide(float target)
    {
        if (!Audio.TryGetVolume(groupName, out var decibels)) yield break;
        // Starts from the mixer's present level, not from the last request. MoveTowards stops
        // exactly on the target, so the inequality is enough to end the loop.
        for (var volume = PlumUtils.ConvertFromMixerVolume(decibels); volume != target;)
        {
            Write(volume = Maths.MoveTowards(volume, target, Time.DeltaTime * lerpSpeed));
            yield return null;
        }
    }

    private void Write(float volume) => Audio.SetVolume(groupName, PlumUtils.ConvertToMixerVolume(volume));
}
