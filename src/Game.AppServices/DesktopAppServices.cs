/// <summary>A desktop's app services are the running app alone, which depends on nothing that could be missing.</summary>
public sealed class DesktopAppServices : IAppServicesSdk
{
    public object DefaultApp { get; } = App;

    public void CheckAndFixDependencies(Action<DependencyStatus> report) => report(DependencyStatus.Available);
}
