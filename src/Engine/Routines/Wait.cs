namespace Engine;

/// <summary>What a routine can yield. Derive from it for a wait of your own: it is asked once a frame, from the next frame on.</summary>
public abstract class Wait
{
    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsOver { get; }

    /// <summary>Seconds of game time, which stands still at time scale 0.</summary>
    public static Delay Seconds(float seconds) => new(seconds, Real: false);

    public static Delay RealSeconds(float seconds) => new(seconds, Real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsOver => holds();
    }
}
