/// <summary>Opens the store's list of our other games.</summary>
public sealed class MoreGamesButton : Component
{
    public void OnClick() => App.OpenUrl(ProjectConfig.MoreGames_Url);
}
