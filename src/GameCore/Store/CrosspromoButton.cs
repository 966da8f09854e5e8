/// <summary>Opens the store page of another of our games.</summary>
public sealed class CrosspromoButton : Component
{
    public ProjectConfig.Crosspromo.Game game;

    public void OnClick()
    {
        if (ProjectConfig.Crosspromos.FirstOrDefault(promo => promo.game == game && promo.url != "") is { } found) App.OpenUrl(found.url);
        else Log.Error($"Crosspromo not found! {game}", this);
    }
}
