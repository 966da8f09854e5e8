namespace Scene8;

/// <summary>A stud of the nine-dot plate, or an invisible one beyond it. One pointer at a time draws the stroke: the one that pressed first.</summary>
public sealed class Dot : Component, IPointerDown, IPointerEnter, IPointerUp
{
    /// <summary>The least time, in seconds of game time, between two entries into the same dot that count.</summary>
    public const float MaxPointerEnterRateTime = 0.5f;

    /// <summary>Beyond the nine: shown only while a stroke is drawn, and never counted.</summary>
    public bool invisible;

    public Action<Dot>? onPointerEnter;
    public Action<Dot>? onPointerDown;
    public Action<Dot>? onPointerUp;

    /// <summary>The pointer that draws the current stroke, shared by every dot; none between strokes.</summary>
    public static int? pointerId { get; set; }

    public Transform tr => Transform;

    public CircleShape col => field ??= Object.Require<CircleShape>();

    private float pointerEnterTime = float.NegativeInfinity;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerId is not null) return;
        pointerId = pointer.Id;
        onPointerDown?.Invoke(this);
    }

    /// <summary>Lets the next entry count at once: a new stroke owes nothing to the last one.</summary>
    public void ForgetEntry() => pointerEnterTime = float.NegativeInfinity;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Id != pointerId || Time.Elapsed - pointerEnterTime < MaxPointerEnterRateTime) return;
        pointerEnterTime = Time.Elapsed;
        onPointerEnter?.Invoke(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != pointerId) return;
        pointerId = null;
        onPointerUp?.Invoke(this);
    }
}
