/// <summary>Asks before a puzzle is skipped.</summary>
public sealed class SkipPuzzleUi : UiBehaviourClosable
{
    public Action? OnSkip { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    public void OnSkipBtn() => OnSkip?.Invoke();
}
