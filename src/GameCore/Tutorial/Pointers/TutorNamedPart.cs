/// <summary>Something that the tutorial reaches by an id, across the border between the scene and the UI root.</summary>
public abstract class TutorNamedPart : PlumBehaviour, PersistObject.IOnPersistInitHandler
{
    public string id = "";
    public InitMode initMode;

    /// <summary>When it makes itself known.</summary>
    public enum InitMode
    {
        OnFirstFrame,
        OnCreate,
        OnPersistInit,
    }

    public void OnPersistInit(PersistObject persistObject) => RegisterAt(InitMode.OnPersistInit);

    protected abstract void Register();

    protected override void OnCreate() => RegisterAt(InitMode.OnCreate);

    protected override void OnStart() => RegisterAt(InitMode.OnFirstFrame);

    private void RegisterAt(InitMode moment)
    {
        if (initMode == moment) Register();
    }
}
