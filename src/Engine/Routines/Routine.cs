/*
 * Runs an enumerator, and those it yields, as one sequence spread over frames. RoutineRunner calls
 * Resume, which may first ask IsDue whether the awaited thing is over; RunToNextWait then advances
 * the top of the stack until a step yields something to wait for or no steps are left.
 */
namespace Engine;

/// <summary>
/// Steps that run over several frames. A step yields null (the next frame), a <see cref="Wait"/>, another routine,
/// or further steps, which run in its place.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> steps = [];
    private object? awaited;
    private int yieldedInFrame;
    /// <summary>
    /// In the awaited Delay's own clock: 2 seconds yielded at 10 fall due at 12.
    /// </summary>
    private double deadline;

    internal Routine(Component owner, IEnumerator first)
    {
        Owner = owner;
        steps.Push(first);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    private World World => Owner.Object.World;

    /// <summary>Ends it where it stands, with no clean-up.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue()) RunToNextWait();
        }
        catch (Exception thrown)
        {
            Stop();
            World.Log.Exception(thrown, Owner);
        }
    }

    /// <summary>
    /// The end of another routine is tested before the frame, so it can be seen in the frame of the
    /// yield; all else here waits for a later frame.
    /// </summary>
    private bool IsDue() => awaited switch
    {
        Routine other => !other.IsRunning,
        _ when yieldedInFrame == World.Time.FrameCount => false,
        Delay delay => delay.Now(World.Time) >= deadline,
        Wait wait => wait.IsOver,
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var top = steps.Peek();
            if (!top.MoveNext())
            {
                steps.Pop();
                if (steps.Count == 0) Stop();
            }
            else if (top.Current is IEnumerator nested)
            {
                steps.Push(nested);
            }
            else
            {
                awaited = top.Current;
                yieldedInFrame = World.Time.FrameCount;
                if (awaited is Delay delay) deadline = delay.Now(World.Time) + delay.Length;
                // A routine that has already ended is no wait, so the loop goes straight on.
                if (awaited is not Routine { IsRunning: false }) return;
            }
        }
    }
}
