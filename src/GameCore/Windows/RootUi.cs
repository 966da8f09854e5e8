/// <summary>The lowest layer of the HUD.</summary>
public sealed class RootUi : UiBehaviour
{
    public override UiTabGroup TabGroup => UiTabGroup.Root;
}
