namespace Vesk_common.Cheats.Core;

/// <summary>Watches the pointer for a secret series of swipes and taps. An empty series never matches.</summary>
public sealed class GestureCode(IReadOnlyList<SwypeType> code)
{
    private readonly List<SwypeType> _swypes = [];
    private readonly int _minSwypeDistance = Math.Max(Screen.Width, Screen.Height) / 5;
    private bool _lastPressedState;
    private Vector2 _lastMousePosition;

    /// <summary>Call it every frame. True in the frame whose gesture completes the code.</summary>
    public bool WasEntered()
    {
        var (wasPressed, isPressed) = (_lastPressedState, Input.Touches.Count > 0);
        _lastPressedState = isPressed;
        if (isPressed && !wasPressed) _lastMousePosition = Input.PointerPosition;
        if (isPressed || !wasPressed) return false;

        var gesture = Classify(Input.PointerPosition - _lastMousePosition);
        if (gesture == SwypeType.None || code.Count == 0) return false;
        _swypes.Add(gesture);
        if (_swypes.Count > code.Count) _swypes.RemoveAt(0);
        return _swypes.SequenceEqual(code);
    }

    private SwypeType Classify(Vector2 move) =>
        move.Length() < _minSwypeDistance ? SwypeType.Tap
        : move.X > _minSwypeDistance ? SwypeType.Right
        : move.Y > _minSwypeDistance ? SwypeType.Up
        : -move.X > _minSwypeDistance ? SwypeType.Left
        : -move.Y > _minSwypeDistance ? SwypeType.Down
        : SwypeType.None;
}
