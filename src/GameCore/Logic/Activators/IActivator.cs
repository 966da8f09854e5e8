/// <summary>
/// An observer that applies a condition to the scene. It is initialized when the scene loads, and released when the next load starts.
/// </summary>
public interface IActivator : ILogicObserver
{
    bool Initialized { get; }

    void Init();

    void Release();

    void RefreshSelf();
}
