/// <summary>One alternative of a <see cref="View"/>.</summary>
public sealed class ViewItem
{
    public string name = "";
    public SceneObject gameObj = null!;
    public ViewItemEvents events = new();

    public void Show() => PlumUtils.ControllActive(gameObj, true, () =>
    {
        Tell(behaviour => behaviour.OnShow());
        events.onShow.Invoke();
    });

    public void Hide()
    {
        // An item that is destroyed or already off is passed over, so hiding twice raises the
        // events once.
        if (gameObj.OrNull() is not { ActiveSelf: true }) return;
        // Told before the object is switched off, so that the behaviours can still act on an
        // active object.
        Tell(behaviour => behaviour.OnHide());
        events.onHide.Invoke();
        gameObj.SetActive(false);
    }

    /// <summary>
    /// Behaviours hear of a reset through OnReset alone; onHide is not raised here.
    /// </summary>
    internal void Reset()
    {
        Tell(behaviour => behaviour.OnReset());
        PlumUtils.ControllActive(gameObj, false);
    }

    private void Tell(Action<ViewItemBehaviour> news) => gameObj.OrNull()?.GetAll<ViewItemBehaviour>().ForEach(news);
}
