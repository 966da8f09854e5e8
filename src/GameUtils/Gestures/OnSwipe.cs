/// <summary>Recognises a swipe over its object. Without a minimal length, a tap counts too.</summary>
public class OnSwipe : Component, IPointerDown, IPointerUp
{
    /// <summary>If given, the swipe must point from this object towards it.</summary>
    public Transform? directionTransform;

    public bool biDirectional = true;

    /// <summary>The limit for half the angle between swipe and direction.</summary>
    public float directionAngleRange = 25;

    /// <summary>In world units.</summary>
    public float minSwipeLength;

    public SceneEvent Swiped = new();
    public SceneEvent<Vector2> SwipedV2 = new();

    private Vector2? _pointerDownPosition;

    private Vector2 Direction => directionTransform.IsAlive() ? (directionTransform.Position - Transform.Position).XY : Vector2.Zero;

    // Only the object that took a press hears its release.
    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Swipe(pointer.PressPosition, pointer.Position);

    public void OnPointerDown(Vector2 position) => _pointerDownPosition = position;

    public void OnPointerUp(Vector2 position)
    {
        if (_pointerDownPosition is { } start) Swipe(start, position);
        _pointerDownPosition = null;
    }

    /// <summary>The points are screen pixels.</summary>
    public void Swipe(Vector2 start, Vector2 end)
    {
        if (!PointsTheRightWay(end - start) || !IsLongEnough(start, end)) return;
        Swiped.Invoke();
        SwipedV2.Invoke(end - start);
    }

    public void CallSwiped() => Swiped.Invoke();

    public void CallSwipedV2() => SwipedV2.Invoke(Direction);

    private bool PointsTheRightWay(Vector2 swipe)
    {
        if (swipe == Vector2.Zero || Direction == Vector2.Zero) return true;
        if (!biDirectional && Vector2.Dot(swipe, Direction) < 0) return false;
        return Math.Abs(Maths.SignedAngle(swipe, Direction)) / 2 <= directionAngleRange;
    }

    private bool IsLongEnough(Vector2 start, Vector2 end) =>
        minSwipeLength <= 0 || Vector3.Distance(Camera.Main.ScreenToWorld(start), Camera.Main.ScreenToWorld(end)) >= minSwipeLength;
}
