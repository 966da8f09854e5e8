namespace Scene26;

/// <summary>A piece of the seal's ring.</summary>
public sealed class Part : RingSwapPart;
