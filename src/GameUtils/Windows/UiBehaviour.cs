/// <summary>A window. A requested show or hide is animated and blocks its input meanwhile; a forced one happens at once.</summary>
public abstract class UiBehaviour : Component
{
    /// <summary>
    /// Stays null for a window without a UiRect, and EnableInputBlocker then does nothing.
    /// </summary>
    private UiImage? inputBlocker;

    /// <summary>Unless given, the one on its object, if any.</summary>
    [Authored]
    public UiAnimation? uiAnimation { get => field = field.OrNull() ?? Get<UiAnimation>(); set; }

    public bool Initialized { get; protected set; }

    public abstract UiTabGroup TabGroup { get; }

    /// <summary>Once, when the registry first finds the window.</summary>
    public virtual void InitUi()
    {
        ResetToDefaults();
        Initialized = true;
    }

    public virtual void ResetToDefaults()
    {
        // Calling this again keeps the blocker that is there, so overrides and later resets do not
        // pile up more of them.
        if (inputBlocker.IsAlive() || Get<UiRect>() is not { } window) return;
        var blocker = new SceneObject("InputBlocker", Object);
        var rect = UiRect.Of(blocker).Fill();
        (rect.Size, rect.IgnoresLayout) = (window.Size, true);
        inputBlocker = blocker.Add(new UiImage { Alpha = 0, Enabled = false });
    }

    public virtual void RequestShow(Action? onFinish)
    {
        // Must come before the animation: UiDefaultAnimation fades only an object that is active
        // in the hierarchy, and otherwise jumps to the end.
        Object.SetActive(true);
        OnShowBegin();
        Animate(UiAnimation.DefaultAnimation.Show, force: false, () =>
        {
            OnShowEnd();
            onFinish?.Invoke();
        });
    }

    public virtual void RequestHide(Action? onFinish)
    {
        OnHideBegin();
        Animate(UiAnimation.DefaultAnimation.Hide, force: false, () =>
        {
            // Deactivated before onFinish, through which the tab group brings in the next window,
            // so the two are not seen together.
            Object.SetActive(false);
            OnHideEnd();
            onFinish?.Invoke();
        });
    }

    public virtual void ForceShow()
    {
        // A forced call may cut a fade short, and then OnShowEnd or OnHideEnd, which would have
        // lifted the blocker, does not run.
        EnableInputBlocker(false);
        Object.SetActive(true);
        Animate(UiAnimation.DefaultAnimation.Show, force: true, null);
    }

    public virtual void ForceHide()
    {
        EnableInputBlocker(false);
        Animate(UiAnimation.DefaultAnimation.Hide, force: true, () => Object.SetActive(false));
    }

    public void EnableInputBlocker(bool enable)
    {
        if (!inputBlocker.IsAlive()) return;
        // Moved behind all its siblings in order on each call, since children may have been added
        // to the window after it.
        inputBlocker.Object.SiblingIndex = int.MaxValue;
        inputBlocker.Enabled = enable;
    }

    /// <summary>
    /// An override of these four hooks must call its base, or the blocker is not switched. Forced
    /// calls pass them by.
    /// </summary>
    protected virtual void OnShowBegin() => EnableInputBlocker(true);

    protected virtual void OnShowEnd() => EnableInputBlocker(false);

    protected virtual void OnHideBegin() => EnableInputBlocker(true);

    protected virtual void OnHideEnd() => EnableInputBlocker(false);

    /// <summary>
    /// Frees the type for a later window; an override must call the base to keep that.
    /// </summary>
    protected override void OnDestroy() => Ui.RemoveFromList(this);

    private void Animate(UiAnimation.DefaultAnimation animation, bool force, Action? onEnd)
    {
        // Without an animation onEnd runs before this returns, so a request may be answered while
        // it is still being made, which TabGroup.Await allows for.
        if (uiAnimation is { } player) player.PlayAnim(animation, onEnd, force);
        else onEnd?.Invoke();
    }
}
