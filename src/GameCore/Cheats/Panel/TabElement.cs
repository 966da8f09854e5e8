namespace CHEATS.UI;

/// <summary>One part of a page of the developer panel. It wires itself in <see cref="Init"/> and unwires in <see cref="Release"/>.</summary>
public abstract class TabElement : Component
{
    public Tab? Tab { get; private set; }

    public bool Initialized { get; protected set; }

    public void Initialize(Tab tab)
    {
        if (Initialized) return;
        Tab = tab;
        Initialized = Init();
    }

    public virtual void Release() => Initialized = false;

    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);

    public void Show(bool show)
    {
        if (show) Show();
        else Hide();
    }

    /// <summary>Wires the element; false when it cannot work, and is then kept hidden.</summary>
    protected abstract bool Init();

    protected override void OnDestroy()
    {
        if (Initialized) Release();
    }
}
