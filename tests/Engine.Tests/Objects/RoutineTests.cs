/*
 * Checks when routines go on after each kind of wait and what ends them. The After routine waits
 * once and then writes a note with the frame number, so the diary shows the exact frame of every
 * step. The tests start routines on a plain component, advance the world with Run and compare the
 * notes.
 */
namespace Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// Must stay above the owner: fields are set in the order they are written, and the owner's
    /// object needs a world to live in.
    /// </summary>
    private readonly World world = new(new HostServices());
    private readonly Component owner = new SceneObject("owner").Add<Probe>();
    private readonly List<string> diary = [];

    [Fact]
    public void The_first_step_runs_at_once_and_nested_steps_cost_no_frame()
    {
        IEnumerator Outer()
        {
            yield return After(null, "inner");
            yield return owner.StartRoutine(After(null, "other"));
            yield return After(Wait.EndOfFrame, "end");
        }

        // An empty routine has already finished when StartRoutine returns, which shows that the
        // first step does not wait for a frame.
        Assert.False(owner.StartRoutine(Array.Empty<object>().GetEnumerator())!.IsRunning);
        owner.StartRoutine(Outer());
        Run(4);
        Assert.Equal(["inner 1", "other 2", "end 3"], diary);
    }

    [Fact]
    public void Game_time_is_capped_and_stands_still_at_scale_zero_while_real_time_goes_on()
    {
        // Two frames of a second pass at scale 0, enough for 1.5 real seconds by frame 2. At scale
        // 1 the half second of game time still takes frames 3 and 4, because a long frame is
        // capped to less than that.
        owner.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1.5f), "real"));
        Time.Scale = 0;
        Run(2, seconds: 1);
        Time.Scale = 1;
        Run(2, seconds: 1);
        Assert.Equal(["real 2", "game 4"], diary);
    }

    [Fact]
    public void Deactivating_the_object_ends_a_routine_silently_but_disabling_the_component_does_not()
    {
        IEnumerator Ticking()
        {
            try
            {
                while (true) yield return After(null, "tick");
            }
            finally
            {
                diary.Add("clean-up");
            }
        }

        owner.StartRoutine(Ticking());
        owner.Enabled = false;
        Run(1);
        owner.Object.SetActive(false);
        // An inactive object starts no routine and returns null. The old one does not resume after
        // reactivation, and the missing clean-up note shows that its finally block was not run.
        Assert.Null(owner.StartRoutine(Ticking()));
        owner.Object.SetActive(true);
        Run(2);
        Assert.Equal(["tick 1"], diary);
    }

    private IEnumerator After(object? wait, string note)
    {
        yield return wait;
        diary.Add($"{note} {Time.FrameCount}");
    }

    private void Run(int frames, double seconds = 0.01)
    {
        for (var i = 0; i < frames; i++) world.Step(seconds);
    }
}
