/// <summary>Sets or glides one volume of the mixer, from 0 to 1. What is asked before its second frame is carried out then.</summary>
public class ChangeMixerGroupVolume : Component
{
    public string groupName = null!;

    /// <summary>Of the linear volume, per second of game time.</summary>
    public float lerpSpeed = 1;

    /// <summary>
    /// Null means that nothing has been asked yet. Only the latest early request is kept, together
    /// with whether it was to glide.
    /// </summary>
    private float? volumeAtStart;
    private bool lerpAtStart;
    private Routine? lerpAnim;
    private bool isMixerStarted;
    private int startFrame;

    public void SetLerpSpeed(float speed) => lerpSpeed = speed;

    public void SetVolume(float volume) => Request(volume, lerp: false);

    public void LerpToVolume(float volume) => Request(volume, lerp: true);

    public void StopLerp() => lerpAnim?.Stop();

    protected override void OnStart() => startFrame = Time.FrameCount;

    protected override void OnUpdate()
    {
        // Passes over updates in the frame in which OnStart ran; the first one after it opens the
        // way for requests.
        if (isMixerStarted || Time.FrameCount == startFrame) return;
        isMixerStarted = true;
        // The flag above must already be set, or Request would merely store the volume again.
        if (volumeAtStart is { } volume) Request(volume, lerpAtStart);
    }

    protected override void OnDisable() => StopLerp();

    private void Request(float volume, bool lerp)
    {
        // A glide left running would overwrite the new volume in the next frame.
        StopLerp();
        if (!isMixerStarted) (volumeAtStart, lerpAtStart) = (volume, lerp);
        else if (lerp) lerpAnim = StartRoutine(Glide(volume));
        else Write(volume);
    }

    private IEnumerator Glide(float target)
    {
        // If the mixer does not give the group's volume, there is no starting point and the glide
        // ends without a change.
        if (!Audio.TryGetVolume(groupName, out var decibels)) yield break;
        for (var volume = PlumUtils.ConvertFromMixerVolume(decibels); volume != target;)
        {
            // MoveTowards does not overshoot and lands on the target itself, so the exact
            // comparison ends the loop. From 0.2 to 1 at speed 1 takes 0.8 seconds of game time; a
            // glide already at its target writes nothing.
            Write(volume = Maths.MoveTowards(volume, target, Time.DeltaTime * lerpSpeed));
            yield return null;
        }
    }

    private void Write(float volume) => Audio.SetVolume(groupName, PlumUtils.ConvertToMixerVolume(volume));
}
