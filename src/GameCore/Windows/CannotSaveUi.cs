/// <summary>Tells the player that the game cannot be saved: where, and why.</summary>
public sealed class CannotSaveUi : UiBehaviourClosable
{
    public UiText message = null!;

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public void Tell(SaveTrouble trouble)
    {
        message.SetParameter("folder", trouble.Folder);
        message.SetParameter("reason", trouble.Reason);
    }
}
