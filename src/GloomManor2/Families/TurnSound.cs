/// <summary>The loop of something that turns: it swells while there is movement, and dies away when there is none.</summary>
public sealed class TurnSound
{
    private bool draggedLastFrame;

    public void NoteMovement() => draggedLastFrame = true;

    /// <summary>Call it once a frame.</summary>
    public void Update(SoundSource? source, float fadeSpeed)
    {
        var moving = draggedLastFrame;
        draggedLastFrame = false;
        if (!source.IsAlive() || !(moving || source.IsPlaying)) return;

        if (!source.IsPlaying) source.Play();
        source.Volume = Maths.MoveTowards(source.Volume, moving ? 1 : 0, Time.DeltaTime * fadeSpeed);
        if (!moving && source.Volume == 0) source.Pause();
    }

    /// <summary>Eases the pitch towards this frame's speed, as a share of the speed that sounds at pitch 1.</summary>
    public static void FollowSpeed(SoundSource? source, float turn, float fullSpeed, float highestPitch, float fadeSpeed)
    {
        if (!source.IsAlive() || turn == 0) return;
        var target = Math.Clamp(Math.Abs(turn) / Time.DeltaTime / fullSpeed, 0.5f, highestPitch);
        source.Pitch = Maths.Lerp(source.Pitch, target, Time.DeltaTime * fadeSpeed);
    }
}
