/// <summary>Follows one pointer at a time as it circles a centre, and tells how far it has turned.</summary>
public sealed class DialDrag
{
    public const int INVALID_POINTER_ID = int.MinValue;

    private Vector2 previousDirection;

    public int PointerId { get; private set; } = INVALID_POINTER_ID;

    public bool IsHeld => PointerId != INVALID_POINTER_ID;

    /// <summary>Starts to follow the pointer, unless one is being followed.</summary>
    public bool Begin(PointerEvent pointer, Transform dial)
    {
        if (IsHeld) return false;
        (PointerId, previousDirection) = (pointer.Id, DirectionOf(pointer, dial));
        return true;
    }

    /// <summary>The degrees swept since the last event, counter-clockwise; null for a pointer that is not the followed one.</summary>
    public float? Turn(PointerEvent pointer, Transform dial)
    {
        if (pointer.Id != PointerId) return null;
        var (from, to) = (previousDirection, DirectionOf(pointer, dial));
        previousDirection = to;
        return from.Length() * to.Length() < 1e-15f ? 0 : Maths.SignedAngle(from, to);
    }

    /// <summary>Lets go, if that is the followed pointer.</summary>
    public bool End(int pointerId)
    {
        if (pointerId != PointerId) return false;
        Stop();
        return true;
    }

    public void Stop() => PointerId = INVALID_POINTER_ID;

    /// <summary>An angle as dials compare and save it: from -180 up to, but without, 180.</summary>
    public static float Wrap(float angle) => PlumUtils.RollValueF(angle, -180, 180);

    private static Vector2 DirectionOf(PointerEvent pointer, Transform dial) => pointer.WorldPosition.XY - dial.Position.XY;
}
