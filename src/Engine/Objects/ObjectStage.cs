using System.Runtime.InteropServices;

namespace Engine;

/// <summary>All objects of the running world: those of the current scene and those kept across scenes.</summary>
public sealed class ObjectStage
{
    private readonly World world;
    private readonly Queue<Component> owedStarts = [];
    private readonly Queue<Entity> doomed = [];
    private readonly List<Component> live = [];
    private readonly Dictionary<Type, object> liveByKind = [];
    private readonly Dictionary<Hook, Selection<Component>> liveByHook = [];
    private int liveVersion;
    private int lastId;

    internal ObjectStage(World world)
    {
        this.world = world;
        foreach (var hook in (Hook[])[Hook.FixedUpdate, Hook.Update, Hook.LateUpdate])
        {
            liveByHook[hook] = new Selection<Component>(component => component.Overrides(hook));
        }
    }

    /// <summary>The top objects, persistent ones included.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The top objects of the current scene alone.</summary>
    public List<SceneObject> SceneRoots => RootList.FindAll(root => !root.IsPersistent);

    /// <summary>Grows whenever a component is enabled or disabled, or an active object changes its place in the hierarchy.</summary>
    public int Version { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public List<SceneObject> Objects(bool includeInactive = false) =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Subtree(includeInactive))];

    /// <summary>The first object of that name.</summary>
    public SceneObject? Find(string name, bool includeInactive = false) => Objects(includeInactive).Find(thing => thing.Name == name);

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false) =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>A snapshot of the live components of a kind, in hierarchy order. Free while nothing changes.</summary>
    public ReadOnlySpan<T> Live<T>()
        where T : class
    {
        if (!liveByKind.TryGetValue(typeof(T), out var selection)) liveByKind[typeof(T)] = selection = new Selection<T>(_ => true);
        return ((Selection<T>)selection).From(this);
    }

    internal int NextId() => ++lastId;

    internal void NoteChange() => Version++;

    internal void OweStart(Component component) => owedStarts.Enqueue(component);

    internal void Doom(Entity thing) => doomed.Enqueue(thing);

    internal void RunStarts()
    {
        while (owedStarts.TryDequeue(out var component)) component.StartIfOwed();
    }

    internal void Run(Hook hook)
    {
        foreach (var component in liveByHook[hook].From(this))
        {
            if (component.IsLive && component.HasStarted) component.Call(hook);
        }
    }

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject whole) whole.DestroyNow();
            else if (thing is Component { IsDestroyed: false } part and not Transform) part.Object.DestroyNow(part);
        }
    }

    /// <summary>Disables the whole scene, then destroys it, along with whatever its last hooks leave behind.</summary>
    internal void ClearScene()
    {
        for (var roots = SceneRoots; roots.Count > 0; roots = SceneRoots)
        {
            roots.ForEach(root => root.Retire());
            roots.ForEach(root => root.DestroyNow());
        }

        world.Routines.DropEnded();
    }

    internal void RetireAll()
    {
        foreach (var root in RootList.OrderBy(root => root.IsPersistent).ToList()) root.Retire();
    }

    private List<Component> AllLive()
    {
        if (liveVersion == Version) return live;
        liveVersion = Version;
        live.Clear();
        foreach (var root in RootList) CollectLive(root);
        return live;
    }

    private void CollectLive(SceneObject thing)
    {
        if (!thing.ActiveInHierarchy) return;
        foreach (var component in thing.Components)
        {
            if (component.IsLive) live.Add(component);
        }

        for (var i = 0; i < thing.Children.Count; i++) CollectLive(thing.Children[i]);
    }

    /// <summary>Some of the live components. The array is replaced, never changed, so walking it is safe whatever hooks do.</summary>
    private sealed class Selection<T>(Func<T, bool> wanted)
        where T : class
    {
        private readonly List<T> scratch = [];
        private T[] chosen = [];
        private int version;

        public T[] From(ObjectStage stage)
        {
            if (version == stage.Version) return chosen;
            version = stage.Version;
            foreach (var component in stage.AllLive())
            {
                if (component is T match && wanted(match)) scratch.Add(match);
            }

            if (!CollectionsMarshal.AsSpan(scratch).SequenceEqual(chosen)) chosen = [.. scratch];
            scratch.Clear();
            return chosen;
        }
    }
}
