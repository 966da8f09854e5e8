namespace Scene7;

/// <summary>One of the corridor's photographs.</summary>
public sealed class Photo : SwapOnDropPiece<Photo>;
