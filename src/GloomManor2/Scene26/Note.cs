namespace Scene26;

/// <summary>A page of the minutes, pinned to the board room's notice board.</summary>
public sealed class Note : SwapOnDropPiece<Note>;
