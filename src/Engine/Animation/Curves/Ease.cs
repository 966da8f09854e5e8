namespace Engine;

/// <summary>How a curve arrives at a key.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without overshooting, and rests at both ends and at every turn.</summary>
    Smooth,
    Linear,

    /// <summary>Holds the previous value, then jumps.</summary>
    Step,

    /// <summary>Starts slowly and arrives at full speed, like a fall.</summary>
    In,

    /// <summary>Starts at full speed and slows to a halt.</summary>
    Out,
}
