/// <summary>The container of the whole run, built on the first request from the template of this name and its installers.</summary>
public sealed class ProjectContainer : Component
{
    private static DiContainer? container;

    public static DiContainer Container => container ?? Build();

    public static T Resolve<T>() => Container.Resolve<T>();

    protected override void OnStart() => Container.RunInitializeHooks();

    private static DiContainer Build()
    {
        var template = Resources.Load<ProjectContainer>(nameof(ProjectContainer))
            ?? throw new InvalidOperationException($"The resource '{nameof(ProjectContainer)}' is missing.");
        var home = template.Object.Clone();
        home.KeepAcrossScenes();
        var built = container = new DiContainer(home);
        foreach (var installer in home.GetAll<Installer>()) installer.InstallBindings(built);
        built.MakeEagerServices();
        return built;
    }
}
