/// <summary>Hands out the app's configuration: the same object for the whole run.</summary>
public interface IAppConfigProvider
{
    AppConfig AppConfig { get; }
}
