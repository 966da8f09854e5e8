/// <summary>A notice of congratulation.</summary>
public sealed class CongratsUi : UiBehaviourClosable
{
    public override UiTabGroup TabGroup => UiTabGroup.Windows;
}
