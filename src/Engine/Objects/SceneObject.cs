namespace Engine;

/// <summary>A named node of the hierarchy that carries components. One that lies in no scene is a template, and runs no hooks.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private bool onStage;
    private bool retired;

    /// <summary>Makes an active object under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(World.Running, name) => Place(parent);

    private SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Id = world.Stage.NextId();
        Transform = new Transform { Object = this };
        components = [Transform];
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>A number that no other object of this run has.</summary>
    public int Id { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsTemplate => !Root.onStage;

    /// <summary>Whether it outlives the scene; see <see cref="KeepAcrossScenes"/>.</summary>
    public bool IsPersistent { get => Parent?.IsPersistent ?? field; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            World.Stage.NoteChange();
        }
    }

    internal World World { get; }

    private List<SceneObject>? Siblings => Parent?.children ?? (onStage ? World.Stage.RootList : null);

    /// <summary>Makes an object outside any scene, to be filled and then cloned or placed.</summary>
    public static SceneObject NewTemplate(string name) => new(World.Running, name);

    /// <summary>A copy of the authored data of this object and all below it, outside any scene.</summary>
    public SceneObject CopyAsTemplate() => new Cloner().Copy(this);

    /// <summary>A running copy, with the same local pose, under <paramref name="parent"/> or at the top of the scene.</summary>
    public SceneObject Clone(SceneObject? parent = null) => CopyAsTemplate().Place(parent);

    /// <summary>Moves it under <paramref name="parent"/>, or to the top of the scene, keeping its local pose.</summary>
    public SceneObject Place(SceneObject? parent = null)
    {
        SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>; null is the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || (parent == Parent && Siblings is not null)) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        var (position, angle, scale) = (Transform.Position, Transform.Angle, Transform.Scale);
        Link(parent);
        if (keepWorldPose) Transform.SetWorldPose(position, angle, scale);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Lets its root, and so itself, survive scene switches.</summary>
    public void KeepAcrossScenes() => Root.IsPersistent = true;

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object at a path of child names, active or not.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/')) found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    public override void Destroy() => World.Stage.Doom(this);

    public override string ToString() => Path;

    /// <summary>Brings several templates into the scene together, so that every hook finds all of them active.</summary>
    internal static void PlaceAll(IReadOnlyList<SceneObject> roots)
    {
        var changed = new List<SceneObject>();
        foreach (var root in roots) root.Link(null);
        foreach (var root in roots) root.UpdateActive(changed);
        changed.ForEach(thing => thing.SyncHooks());
    }

    /// <summary>A scene is built as one template. Its children become top objects, after itself if it has components.</summary>
    internal List<SceneObject> SplitIntoRoots() => components.Length > 1 ? [this, .. children] : [.. children];

    /// <summary>Makes it inactive for good, leaving <see cref="ActiveSelf"/> as it is.</summary>
    internal void Retire()
    {
        retired = true;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Retire();
        foreach (var thing in Subtree())
        {
            foreach (var component in thing.components) component.End();
        }

        foreach (var thing in Subtree())
        {
            thing.IsDestroyed = true;
            foreach (var component in thing.components) component.IsDestroyed = true;
        }

        Siblings?.Remove(this);
    }

    private void Link(SceneObject? parent)
    {
        IsPersistent = parent is null && IsPersistent;
        Siblings?.Remove(this);
        Parent = parent;
        onStage = parent is null;
        Siblings!.Add(this);
        Transform.Invalidate();
        if (ActiveInHierarchy) World.Stage.NoteChange();
    }

    // All flags change before any hook runs, so a hook sees the whole subtree in its new state.
    private void RefreshActive()
    {
        if (ShouldBeActive() == ActiveInHierarchy) return;
        var changed = new List<SceneObject>();
        UpdateActive(changed);
        if (!ActiveInHierarchy) World.Routines.StopOnInactiveObjects();
        changed.ForEach(thing => thing.SyncHooks());
    }

    private bool ShouldBeActive() => ActiveSelf && !retired && (Parent?.ActiveInHierarchy ?? onStage);

    private void UpdateActive(List<SceneObject> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in children) child.UpdateActive(changed);
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }
}
