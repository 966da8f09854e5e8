/// <summary>Hands the presses, releases and drags on its object on to other components.</summary>
public class EventsProxy : Component, IPointerDown, IPointerUp, IDrag
{
    public bool invokeOnlyIfTargetIsActive = true;
    public Component[] targets = [];
    public SceneEvent onPointerDown = new();
    public SceneEvent onPointerUp = new();

    /// <summary>A press let go within so many seconds; 0 for none. For what must be held, to say so.</summary>
    public float shortPress;

    public SceneEvent onShortPress = new();
    public bool pointerDown = true;
    public bool pointerUp = true;
    public bool drag = true;

    private float? pressedAt;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!pointerDown) return;
        pressedAt = Time.UnscaledElapsed;
        onPointerDown.Invoke();
        foreach (var target in Targets<IPointerDown>()) target.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointerUp) return;
        onPointerUp.Invoke();
        if (Time.UnscaledElapsed - pressedAt < shortPress) onShortPress.Invoke();
        pressedAt = null;
        foreach (var target in Targets<IPointerUp>()) target.OnPointerUp(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!drag) return;
        foreach (var target in Targets<IDrag>()) target.OnDrag(pointer);
    }

    private IEnumerable<T> Targets<T>() =>
        targets.Where(target => !invokeOnlyIfTargetIsActive || target.Object.ActiveInHierarchy).OfType<T>();
}
