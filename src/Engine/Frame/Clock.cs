namespace Engine;

/// <summary>Game time and real time, in seconds, as the host last reported them.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The most game time that one frame can take, so that a stall does not throw things through walls.</summary>
    public const float LongestFrame = 1f / 3;

    private float frameTime;
    private double fixedBacklog;
    private bool inFixedStep;

    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Scaled time since the last frame; inside a fixed update, the fixed step.</summary>
    public float DeltaTime => inFixedStep ? FixedStep : frameTime;

    public float UnscaledDeltaTime { get; private set; }

    public float Elapsed => (float)GameSeconds;

    /// <summary>Real time since the start.</summary>
    public float UnscaledElapsed => (float)RealSeconds;

    public int FrameCount { get; private set; }

    internal double GameSeconds { get; private set; }

    internal double RealSeconds { get; private set; }

    internal void BeginFrame(double realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = (float)realSeconds;
        RealSeconds += realSeconds;
        frameTime = Math.Min(UnscaledDeltaTime, LongestFrame) * Scale;
        GameSeconds += frameTime;
        fixedBacklog += frameTime;
    }

    internal bool NextFixedStep()
    {
        inFixedStep = fixedBacklog >= FixedStep;
        if (inFixedStep) fixedBacklog -= FixedStep;
        return inFixedStep;
    }
}
