namespace Scene11;

/// <summary>One of the generator room's plugs, on its cable from the generator.</summary>
public sealed class Wire : RopeWire<Wire>;
