/// <summary>Fires an event each time it is enabled.</summary>
public class OnActivationGm : Component
{
    public SceneEvent onEnable = new();

    protected override void OnEnable() => onEnable.Invoke();
}
