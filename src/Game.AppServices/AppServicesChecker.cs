/// <summary>At start-up, has the app services check their dependencies, and notes whether they are ready.</summary>
public sealed class AppServicesChecker : Component
{
    public static object? app { get; private set; }

    public static bool AppServicesIsReady { get; private set; }

    public IAppServicesSdk Sdk { get => field ??= new DesktopAppServices(); init; }

    protected override void OnStart()
    {
        // The answer may come on a thread that has no running world.
        var log = Log;
        Sdk.CheckAndFixDependencies(status =>
        {
            if (status != DependencyStatus.Available)
            {
                log.Error($"Could not resolve all dependencies of the app services: {status}");
                return;
            }

            (app, AppServicesIsReady) = (Sdk.DefaultApp, true);
            log.Message("The app services are safe to use.");
        });
    }
}
