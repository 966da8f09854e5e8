/// <summary>What the game asks of a platform's app services.</summary>
public interface IAppServicesSdk
{
    object DefaultApp { get; }

    /// <summary>May report from any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> report);
}
