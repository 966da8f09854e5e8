/// <summary>
/// Tells the player what went wrong with their game, their settings or a download, and offers the one way that is left.
/// Its close button leaves everything as it is.
/// </summary>
public sealed class TroubleUi : UiBehaviourClosable
{
    public UiText title = null!;
    public UiText message = null!;
    public UiText caption = null!;

    public Action? OnAction { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    /// <summary>The button hides the window, and then does <paramref name="action"/>. Null if the window could not be shown.</summary>
    public static TroubleUi? Tell(string titleKey, string text, string captionKey, Action? action)
    {
        if (Hud.Show<TroubleUi>() is not { } window) return null;
        (window.title.Text, window.message.Text, window.caption.Text) = (Texts.Of(titleKey), text, Texts.Of(captionKey));
        window.OnAction = () => Ui.Hide<TroubleUi>(onFinish: action);
        return window;
    }

    public void OnActionBtn() => OnAction?.Invoke();

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        OnAction = null;
    }
}
