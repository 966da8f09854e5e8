/// <summary>Questions about an object's place and parts.</summary>
public static class SceneObjectExtensions
{
    public static bool IsOnScene(this SceneObject thing) => !thing.IsTemplate;

    public static string GetHierarchyPath(this SceneObject thing) => thing.Transform.GetHierarchyPath();

    /// <summary>Answers whether the component was there already.</summary>
    public static bool GetOrAddComponent<T>(this SceneObject thing, out T component)
        where T : Component, new()
    {
        var present = thing.Get<T>();
        component = present ?? thing.Add<T>();
        return present is not null;
    }
}
