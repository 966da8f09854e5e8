namespace Engine;

/// <summary>Raises an event when clicked.</summary>
public class UiButton : UiControl, IPointerClick
{
    public SceneEvent OnClick = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed) OnClick.Invoke();
    }
}
