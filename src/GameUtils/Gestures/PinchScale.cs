/// <summary>One finger drags its object; two fingers, or the wheel, scale it. Disabling it undoes both.</summary>
public sealed class PinchScale : Component, IPointerDown, IPointerUp, IDrag, IScroll
{
    /// <summary>How far a notch of the wheel spreads the fingers, in screen heights.</summary>
    private const float SpreadPerNotch = 0.15f;

    /// <summary>The change of scale for each screen height that the fingers spread.</summary>
    public float scensetivity = 1;

    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(2, 2, 1);

    private readonly List<int> touches = [];
    private Vector3 initialScale;
    private Vector3 initialPosition;
    private Vector3 dragStartPosition;
    private Routine? routine;

    // The object hangs under it during and after a pinch, so that it grows about the middle of the fingers.
    private Transform helper = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A third finger is not listed, yet the pattern below still matches the first two; the ??=
        // there keeps the running pinch from starting again.
        if (touches.Count < 2 && !touches.Contains(pointer.Id)) touches.Add(pointer.Id);
        if (touches is [var first, var second]) routine ??= StartRoutine(Pinch(first, second));
        else dragStartPosition = Transform.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (touches.Count == 1) Transform.Position = dragStartPosition + (pointer.WorldPosition - pointer.PressWorldPosition).XY.At(0);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Lifting one finger of a pinch forgets both, so the finger that stays down does not go on
        // to drag from an outdated start. An unlisted finger changes nothing.
        if (touches.Remove(pointer.Id)) ForgetFingers();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (touches.Count > 0) return;
        CentreOn(pointer.Position);
        // With scensetivity 1, a scroll of 1 adds 0.15 to each axis before the limits apply.
        SetScale(helper, helper.LocalScale + new Vector3(scensetivity * pointer.Scroll * SpreadPerNotch));
    }

    /// <summary>
    /// Each axis is limited separately. The wheel and the pinch pass the helper, so the limits hold
    /// for its scale, which multiplies the object's own.
    /// </summary>
    public void SetScale(Transform transform, Vector3 scale) => transform.LocalScale = Vector3.Min(Vector3.Max(scale, minScale), maxScale);

    protected override void OnCreate()
    {
        helper = new SceneObject("CenteringHelper", Object.Parent).Transform;
        helper.Object.SiblingIndex = Object.SiblingIndex + 1;
    }

    protected override void OnEnable() => (initialScale, initialPosition) = (Transform.LocalScale, Transform.Position);

    protected override void OnDisable()
    {
        ForgetFingers();
        // The object must leave the helper before its scale is restored, because initialScale was
        // taken under the usual parent.
        LeaveHelper();
        helper.LocalScale = Vector3.One;
        (Transform.LocalScale, Transform.Position) = (initialScale, initialPosition);
    }

    private IEnumerator Pinch(int first, int second)
    {
        if (Input.FindTouch(first) is not { } one || Input.FindTouch(second) is not { } other) yield break;
        // Each frame is worked out from these starting values, so errors do not add up: fingers
        // going from 300 to 500 pixels apart on a screen 1000 high add 0.2 to the scale at
        // scensetivity 1.
        var (startScale, startDistance) = (helper.LocalScale, Vector2.Distance(one.Position, other.Position));
        CentreOn((one.Position + other.Position) / 2);
        while (true)
        {
            yield return null;
            // A touch that is missing, or a zero scensetivity, skips only this frame. The loop
            // itself ends when ForgetFingers stops the routine.
            if (scensetivity == 0 || Input.FindTouch(first) is not { } a || Input.FindTouch(second) is not { } b) continue;
            var spread = (Vector2.Distance(a.Position, b.Position) - startDistance) / Screen.Height;
            SetScale(helper, startScale + new Vector3(scensetivity * spread));
        }
    }

    private void CentreOn(Vector2 screenPoint)
    {
        // The object comes off the helper first, or moving the helper to the new centre would
        // carry it along.
        LeaveHelper();
        helper.Position = Camera.Main.ScreenToWorld(screenPoint) with { Z = helper.Position.Z };
        Object.SetParent(helper.Object);
    }

    private void LeaveHelper()
    {
        if (Transform.Parent != helper) return;
        Object.SetParent(helper.Object.Parent);
        // The helper's index was set beside the object's in OnCreate, so taking it returns the
        // object to its old place among the siblings.
        Object.SiblingIndex = helper.Object.SiblingIndex;
    }

    private void ForgetFingers()
    {
        touches.Clear();
        routine?.Stop();
        routine = null;
    }
}
