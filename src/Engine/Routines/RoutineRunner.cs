/*
 * Keeps the routines in starting order and resumes them in two kinds of pass: one for those that
 * wait on EndOfFrame, and one for the rest, which go on only if due.
 */
namespace Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void StopOnInactiveObjects()
    {
        foreach (var routine in routines)
        {
            if (!routine.Owner.Object.ActiveInHierarchy) routine.Stop();
        }
    }

    public void ResumeAfterUpdates() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        DropEnded();
    }

    public void DropEnded() => routines.RemoveAll(static routine => !routine.IsRunning);

    private void Resume(bool atEndOfFrame)
    {
        // The count is taken first: a routine started during the pass joins the list but waits for
        // a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            // EndOfFrame is met in the frame of its yield, which IsDue would refuse, so that pass
            // skips the test.
            if (routine.IsRunning && routine.AwaitsEndOfFrame == atEndOfFrame) routine.Resume(onlyIfDue: !atEndOfFrame);
        }
    }
}
