namespace Scene24;

/// <summary>One of the tea party's cups.</summary>
public sealed class Cup : SwapOnDropPiece<Cup>;
