namespace Vesk_common.Cheats.Core;

/// <summary>What one press and release was.</summary>
public enum SwypeType
{
    None,
    Up,
    Down,
    Left,
    Right,
    Tap,
}
