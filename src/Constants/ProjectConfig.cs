/// <summary>The store pages that the game links to. They are the <c>links</c> of the settings, and empty where there is none.</summary>
public static class ProjectConfig
{
    public static string RateUs_Url => Link("rate");

    public static string RateUs_GooglePlayUrl => RateUs_Url;

    public static string RateUs_AppStore => Link("rate-other-store");

    public static string MoreGames_Url => Link("more-games");

    public static string MoreGames_GooglePlayUrl => MoreGames_Url;

    public static string MoreGames_AppStoreUrl => Link("more-games-other-store");

    public static IReadOnlyList<Crosspromo> Crosspromos =>
        [.. Enum.GetValues<Crosspromo.Game>().Select(game => new Crosspromo(game, Link($"{game}")))];

    public static string Link(string name) => Resources.Settings<string>($"links/{name}");

    /// <summary>Another of our games, and its store page.</summary>
    public sealed record Crosspromo(Crosspromo.Game game, string url)
    {
        public enum Game
        {
            SaltLantern,
            NinthStair,
            MothWinter,
            DrownedChoir,
        }
    }
}
