/// <summary>Shows one of the two notices about the game's endings.</summary>
public sealed class NotificationUi : UiBehaviourClosable
{
    public SceneObject txtOtherEnding = null!;
    public SceneObject txtUseTrash = null!;

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    /// <summary>
    /// The two texts get opposite states, so one shows and the other is hidden.
    /// </summary>
    public void SetText(bool useTrash)
    {
        txtUseTrash.SetActive(useTrash);
        txtOtherEnding.SetActive(!useTrash);
    }

    public void SetOtherEndingText() => SetText(useTrash: false);

    public void SetUseTrashText() => SetText(useTrash: true);

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        // After a reset the notice is about the other ending, so a user who wants the trash text
        // sets it after resetting.
        SetOtherEndingText();
    }
}
