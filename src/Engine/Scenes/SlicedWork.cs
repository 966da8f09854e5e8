namespace Engine;

/// <summary>
/// Work done a slice at a time on a thread of its own, and only while the main thread waits for it: the two never run at once, so the
/// work may touch all that the main thread does. A slice ends after so many steps, counted and not timed, so that a game on a clock
/// driven by hand changes scene on the same frame on any machine.
/// </summary>
internal sealed class SlicedWork<T> : IDisposable
{
    // Building is recursive, and a room's templates nest deeply.
    private const int StackBytes = 16 << 20;

    private readonly SemaphoreSlim resume = new(0), paused = new(0);
    private readonly int stepsPerSlice;
    private int steps;
    private bool abandoned;
    private Exception? failure;

    public SlicedWork(World world, int stepsPerSlice, Func<T> work)
    {
        this.stepsPerSlice = stepsPerSlice;
        var thread = new Thread(() => Run(world, work), StackBytes) { Name = "Slices", IsBackground = true };
        thread.UnsafeStart();
    }

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    /// <summary>Runs the next slice, and answers whether the work is done. What the work threw is thrown here.</summary>
    public bool Advance()
    {
        if (IsDone) return true;
        resume.Release();
        paused.Wait();
        if (failure is { } thrown) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(thrown);
        return IsDone;
    }

    /// <summary>Stops work that is not done; it ends at its next step.</summary>
    public void Dispose()
    {
        if (IsDone) return;
        abandoned = true;
        resume.Release();
        paused.Wait();
    }

    private void Run(World world, Func<T> work)
    {
        resume.Wait();
        world.Enter();
        Slices.Current = Pause;
        try
        {
            if (!abandoned) Result = work();
        }
        catch (Abandoned)
        {
        }
        catch (Exception thrown)
        {
            failure = thrown;
        }
        finally
        {
            IsDone = true;
            paused.Release();
        }
    }

    private void Pause()
    {
        if (++steps % stepsPerSlice != 0) return;
        paused.Release();
        resume.Wait();
        if (abandoned) throw new Abandoned();
    }

    private sealed class Abandoned : Exception;
}

/// <summary>Where sliced work may stop for the frame.</summary>
internal static class Slices
{
    [ThreadStatic] private static Action? current;

    internal static Action? Current { get => current; set => current = value; }

    /// <summary>One step of work: on a sliced thread, the end of a slice may fall here. Elsewhere it does nothing.</summary>
    public static void Step() => current?.Invoke();

    /// <summary>Runs work that must not stop half way, such as a template that the main thread may ask for meanwhile.</summary>
    public static T Whole<T>(Func<T> work)
    {
        var outer = current;
        current = null;
        try
        {
            return work();
        }
        finally
        {
            current = outer;
        }
    }
}
