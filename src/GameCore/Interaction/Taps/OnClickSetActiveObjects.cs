/// <summary>Switches objects on, then others off, when its object is tapped.</summary>
public class OnClickSetActiveObjects : Component, IPointerClick
{
    public List<SceneObject> onClickActivateObjects = [];
    public List<SceneObject> onClickDisactivateObjects = [];
    public EmptyDelegate? OnPress;

    public delegate void EmptyDelegate();

    public void OnPointerClick(PointerEvent pointer)
    {
        OnPress?.Invoke();
        OnEnableDisableSetActiveObjects.Switch(onClickActivateObjects, onClickDisactivateObjects);
    }
}
