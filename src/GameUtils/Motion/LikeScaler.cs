/// <summary>Pulses the size of a UI rectangle through three sizes, ever more slowly.</summary>
public sealed class LikeScaler : Component
{
    public Vector2 firstState;
    public Vector2 secondState;
    public Vector2 finalState;
    public float speed;
    public bool loop;
    public float loopDelay;

    protected override void OnStart() => StartRoutine(Pulse(UiRect.Of(Object)));

    private IEnumerator Pulse(UiRect rect)
    {
        while (true)
        {
            yield return Resize(rect, firstState, pace: 7);
            yield return Resize(rect, secondState, pace: 4);
            yield return Resize(rect, finalState, pace: 2);
            // Without loop the pulse ends here, after one pass and without the delay. With it, the
            // next pass starts from finalState.
            if (!loop) yield break;
            yield return Wait.Seconds(loopDelay);
        }
    }

    private IEnumerator Resize(UiRect rect, Vector2 size, float pace)
    {
        // Needs a positive speed: at 0 the size would stay put and the wait would not end. With
        // speed 10 and pace 7 the size moves 70 units a second, in unscaled time.
        while (!rect.Size.IsNear(size))
        {
            rect.Size = Maths.MoveTowards(rect.Size, size, Time.UnscaledDeltaTime * speed * pace);
            yield return null;
        }
    }
}
