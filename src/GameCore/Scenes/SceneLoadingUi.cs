/// <summary>The window that shows while a scene loads.</summary>
public sealed class SceneLoadingUi : UiBehaviour
{
    public override UiTabGroup TabGroup => UiTabGroup.Windows;
}
