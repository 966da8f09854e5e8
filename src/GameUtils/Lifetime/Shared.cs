/// <summary>Keeps the one instance of each shared component. Every <c>Instance</c> accessor is one of these calls.</summary>
public static class Shared
{
    /// <summary>The stored instance, unless it has been destroyed.</summary>
    public static T? Stored<T>()
        where T : Component => Slot<T>.Instance.OrNull();

    public static void Store<T>(T? instance)
        where T : Component => Slot<T>.Instance = instance;

    /// <summary>The stored instance, else one on an active object.</summary>
    public static T? Find<T>()
        where T : Component => Slot<T>.Instance = Stored<T>() ?? Stage.Find<T>();

    /// <summary>As <see cref="Find"/>, else a copy of the resource template.</summary>
    public static T? FindOrLoad<T>(string template)
        where T : Component => Slot<T>.Instance = Find<T>() ?? Resources.Load<SceneObject>(template)?.Clone().Get<T>();

    /// <summary>As <see cref="FindOrLoad"/>, else one on a new object named after its type.</summary>
    public static T FindOrCreate<T>(string? template = null)
        where T : Component, new() =>
        Slot<T>.Instance = (template is null ? Find<T>() : FindOrLoad<T>(template)) ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>For the create hook: the first becomes the instance; a later one loses its object, and the answer is false.</summary>
    public static bool Claim<T>(T candidate, bool keepAcrossScenes = true)
        where T : Component
    {
        if (Stored<T>() is { } first && first != candidate)
        {
            Discard(candidate.Object);
            return false;
        }

        Store(candidate);
        if (keepAcrossScenes) candidate.Object.KeepAcrossScenes();
        return true;
    }

    /// <summary>Destruction waits for the frame's end; until then none of the copy's hooks should run.</summary>
    internal static void Discard(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Destroy();
    }

    private static class Slot<T>
        where T : Component
    {
        public static T? Instance { get; set; }
    }
}
