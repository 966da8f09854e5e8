/// <summary>The base of tools that turn sorting orders into depths, once, when created or started.</summary>
public abstract class DepthSetter : Component
{
    public bool onAwake = true;
    public bool onStart;

    [Authored]
    protected bool verbose;

    protected static void SetDepth(SceneObject thing, int order) => thing.Transform.Position = thing.Transform.Position with { Z = -order };

    protected abstract void Apply();

    protected override void OnCreate()
    {
        if (onAwake) Apply();
    }

    protected override void OnStart()
    {
        if (onStart && !onAwake) Apply();
    }

    /// <summary>Parents go before their children, since a parent's move takes its children along.</summary>
    protected void Walk<T>(string title, List<SceneObject> roots, Action<T> visit)
        where T : Component
    {
        if (verbose) Log.Message(title);
        foreach (var generation in Generation.From(roots))
        {
            if (verbose) Log.Message($"currGeneration {generation.Count}");
            generation.Select(thing => thing.Get<T>()).OfType<T>().Foreach(visit);
        }
    }
}
