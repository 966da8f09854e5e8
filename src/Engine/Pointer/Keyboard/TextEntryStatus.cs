namespace Engine;

/// <summary>Whether a <see cref="TextEntry"/> still takes keys, or else how it ended.</summary>
public enum TextEntryStatus
{
    Open,
    Done,
    Cancelled,
    LostFocus,
}
