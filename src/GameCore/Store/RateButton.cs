/// <summary>Opens the game's store page.</summary>
public sealed class RateButton : Component
{
    public void OnClick() => App.OpenUrl(ProjectConfig.RateUs_Url);
}
