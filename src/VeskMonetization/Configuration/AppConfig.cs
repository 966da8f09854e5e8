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

    /// <summary>Throws <see cref="InvalidDataException"/> when the resource is missing or malformed.</summary>
    public static AppConfig Load(string resource)
    {
        var file = $"{resource}.json";
        try
        {
            return Json.Parse<AppConfig>(Resources.ReadText(file) ?? throw new InvalidDataException($"The resource '{file}' is missing."));
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"The resource '{file}' is malformed at line {wrong.LineNumber + 1}: {wrong.Message}");
        }
    }

    /// <inheritdoc cref="Load"/>
    public static AppConfig LoadPromoted(string appId) => Load($"{PromotedFolder}/{appId}");

    public void DebugFillExampleData()
    {
    }
}
