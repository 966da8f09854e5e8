namespace Scene5;

/// <summary>One of the dispensary's jars.</summary>
public sealed class Jar : SwapOnDropPiece<Jar>;
