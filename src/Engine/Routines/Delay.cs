namespace Engine;

/// <summary>A wait of some seconds, counted from the moment it is yielded.</summary>
public sealed record Delay(float Length, bool Real)
{
    internal double Now(Clock time) => Real ? time.RealSeconds : time.GameSeconds;
}
