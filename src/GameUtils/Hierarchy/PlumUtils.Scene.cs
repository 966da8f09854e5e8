// The searches take in inactive objects, and go in hierarchy order. What is kept across scenes belongs to no scene.
public static partial class PlumUtils
{
    private static readonly List<PointerHit> raycastResultsBuffer = [];

    public delegate void SimpleFunc();

    public static void ControllActive(SceneObject? obj, bool value, SimpleFunc? onValueDifferent = null)
    {
        // Compares the object's own flag, not whether its parents are active. A null or destroyed
        // object, or one that already has the value, is left alone and the callback does not run,
        // so the call can be repeated each frame.
        if (!obj.IsAlive() || obj.ActiveSelf == value) return;
        obj.SetActive(value);
        onValueDifferent?.Invoke();
    }

    public static void ControllEnabled(Component? comp, bool value, SimpleFunc? onValueDifferent = null)
    {
        if (!comp.IsAlive() || comp.Enabled == value) return;
        comp.Enabled = value;
        onValueDifferent?.Invoke();
    }

    public static void ControllAnimBool(AnimationMachine? anim, string boolName, bool value, SimpleFunc? onValueDifferent = null)
    {
        if (!anim.IsAlive() || anim.GetBool(boolName) == value) return;
        anim.SetBool(boolName, value);
        // Runs after the change, so the callback already reads the new value.
        onValueDifferent?.Invoke();
    }

    public static void ForeachRootSceneObjectInScene(Action<SceneObject> action) => Stage.SceneRoots.ForEach(action);

    /// <summary>
    /// Filters by runtime type, so subclasses match, and so do implementers if the type is an
    /// interface.
    /// </summary>
    public static List<Component> GetAllComponentsInScene(Type type) => GetAllComponentsInScene<Component>().FindAll(type.IsInstanceOfType);

    public static List<T> GetAllComponentsInScene<T>()
        where T : class => [.. Stage.SceneRoots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>Only one scene is ever loaded.</summary>
    public static List<T> GetAllComponentsInLoadedScenes<T>()
        where T : class => GetAllComponentsInScene<T>();

    public static Transform? FindByHierarchyPath(string path)
    {
        var names = path.Split(TransformExtensions.HierarchyPathSeparator);
        var found = Stage.SceneRoots.Where(root => root.Name == names[0]);
        // Keeps all matches of a level, not just the first: if two roots are named A and only the
        // second has a child B, the path through A to B still succeeds. The query runs only at
        // FirstOrDefault.
        foreach (var name in names.Skip(1)) found = found.SelectMany(thing => thing.Children).Where(child => child.Name == name);
        return found.FirstOrDefault()?.Transform;
    }

    public static bool IsPointerOverUIObject(Vector2 pointerPosition)
    {
        Input.PickAll(pointerPosition, raycastResultsBuffer);
        // Hits on plain scene objects land in the buffer too; one counts only if GetInParents
        // finds a UiCanvas for it.
        return raycastResultsBuffer.Exists(hit => hit.Object.GetInParents<UiCanvas>() is not null);
    }
}
