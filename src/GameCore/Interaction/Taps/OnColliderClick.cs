/// <summary>Fires an event when its collider is tapped.</summary>
public class OnColliderClick : AClickableBehaviour, IPointerClick, IPointerDown
{
    public SceneEvent OnClick = new();

    public void Invoke() => OnClick.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsClickInPriority()) return;
        Log.Message($"OnPointerClick - {this}", Object);
        Invoke();
    }

    // Handled, so that the press does not go on to a parent.
    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }
}
