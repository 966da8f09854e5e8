using System.Text.Json;

/// <summary>An app's advert settings: this app's own, or the name and links of one that it promotes.</summary>
public sealed class AppConfig
{
    public const string Folder = "AppConfig";
    public const string PromotedFolder = $"{Folder}/BackFill";

    public string AppId = "";
    public Dictionary<StoreId, MobileStoreConfig> MobileStoreConfigs = [];
    public CrossPromoConfig CrossPromoConfig = new();
    public Dictionary<string, string> LocalizedAppName = [];
    public Dictionary<StoreId, Dictionary<string, string>> LocalizedAppNameStores = [];
    public Dictionary<StoreId, string> Links = [];
    public Dictionary<StoreId, string> OverrideAppID = [];
    public float Rating;
    public int VotesCount;

    // Parsed ahead once, and taken by the first load, if it reads the same text: no record is shared between loads.
    private static Task<Parsed?>? parsedAhead;

    /// <summary>
    /// Parses the app's own settings on a worker, so that the advert service finds them parsed when the start sets it up: the first
    /// JSON read of the run took some 40 ms of the start's main thread. A file that is missing or malformed is left to its load to tell.
    /// </summary>
    public static Task ParseAhead(IFolder content) => parsedAhead = Task.Run(() =>
    {
        try
        {
            if (content.Read($"resources/{Folder}/{AppStatic.UniqueAppId}.json") is not { } bytes) return null;
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            return new Parsed(text, Json.Parse<AppConfig>(text));
        }
        catch (Exception failed) when (failed is JsonException or IOException)
        {
            return null;
        }
    });

    /// <summary>Throws <see cref="InvalidDataException"/> when the resource is missing or malformed.</summary>
    public static AppConfig Load(string resource)
    {
        var file = $"{resource}.json";
        try
        {
            var text = Resources.ReadText(file) ?? throw new InvalidDataException($"The resource '{file}' is missing.");
            if (parsedAhead?.Result is not { } ahead || ahead.Text != text) return Json.Parse<AppConfig>(text);
            parsedAhead = null;
            return ahead.Config;
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"The resource '{file}' is malformed at line {wrong.LineNumber + 1}: {wrong.Message}");
        }
    }

    /// <inheritdoc cref="Load"/>
    public static AppConfig LoadPromoted(string appId) => Load($"{PromotedFolder}/{appId}");

    // A class rather than a tuple: the framework's code for a task of a class is compiled ahead, that for a tuple at the start.
    private sealed record Parsed(string Text, AppConfig Config);

    public void DebugFillExampleData()
    {
    }
}
