/// <summary>Reads the configuration that is named for the app's package id.</summary>
public sealed class AppConfigProvider : IAppConfigProvider
{
    public AppConfig AppConfig { get; } = AppConfig.Load($"{AppConfig.Folder}/{AppStatic.UniqueAppId}");
}
