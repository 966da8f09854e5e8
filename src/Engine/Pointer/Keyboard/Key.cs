namespace Engine;

/// <summary>The keys that the engine tells apart. Text arrives separately, through <see cref="PlayerInput.Type"/>.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Delete, Tab, Shift,
    Left, Right, Up, Down, Home, End,
}
