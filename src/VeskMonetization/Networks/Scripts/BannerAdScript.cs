/// <summary>A banner that is loaded once, and then shown and hidden on request.</summary>
public abstract class BannerAdScript(string network) : ReloadingAdScript(network, AdsType.Banner)
{
    protected bool IsLoaded { get; set; }

    protected bool IsShowingNominaly { get; set; }

    /// <summary>Whether the screen's diagonal is that of a tablet, which gets a taller banner.</summary>
    protected static bool IsLargeScreen => (Screen.Size / Screen.Dpi).Length() > 6.5f;

    public override bool IsReadyToShow() => IsLoaded;

    public override bool IsExecutingNow() => IsShowingNominaly;

    public abstract Vector2 GetBannerSize();

    public virtual void Show()
    {
        if (IsLoaded && !IsShowingNominaly) Switch("Show", shown: true);
        else ScriptLog($"Can't Show: {IsLoaded}, {!IsShowingNominaly}");
    }

    public virtual void Hide()
    {
        if (IsShowingNominaly) Switch("Hide", shown: false);
        else ScriptLog($"Can't Hide: {false}");
    }

    protected abstract void SetVisible(bool shown);

    protected void Switch(string? line, bool shown)
    {
        if (line is not null) ScriptLog(line);
        IsShowingNominaly = shown;
        SetVisible(shown);
    }
}
