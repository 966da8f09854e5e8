/// <summary>A window with a close button. Its user shows it, resets it, and then sets the callbacks of this use.</summary>
public abstract class UiBehaviourClosable : UiBehaviour, IClosableUi
{
    public virtual Action? OnClosed { get; set; }

    public virtual Action<Action?>? OnClose { get; set; }

    public virtual bool ForceClose { get; set; }

    public virtual void OnCloseDefaultImpl(Action? onClosed) => Ui.Hide(GetType(), ForceClose, onClosed);

    public virtual void OnCloseBtn() => Close();

    public virtual void Close() => OnClose?.Invoke(OnClosed);

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        (OnClosed, OnClose, ForceClose) = (null, OnCloseDefaultImpl, false);
    }
}
