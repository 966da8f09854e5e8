/// <summary>Reports where in the world it is pressed and released, and meanwhile the way from the pointer back to the press.</summary>
public sealed class SwipeArea : Component, IPointerDown, IDrag, IPointerUp
{
    public float sens = 1;
    public SceneEvent<Vector2> onSwipeBegin = new();
    public SceneEvent<Vector2> onSwipeDrag = new();
    public SceneEvent<Vector2> onSwipeEnd = new();

    private Vector2 pressPos;

    public bool isPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        (isPressed, pressPos) = (true, pointer.WorldPosition.XY);
        RaiseIfBound(onSwipeBegin, pressPos);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isPressed) RaiseIfBound(onSwipeDrag, (pressPos - pointer.WorldPosition.XY) * sens);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        RaiseIfBound(onSwipeEnd, pointer.WorldPosition.XY);
    }

    private static void RaiseIfBound(SceneEvent<Vector2> raised, Vector2 value)
    {
        if (raised.Calls.Count > 0) raised.Invoke(value);
    }
}
