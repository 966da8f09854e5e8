/// <summary>What <see cref="SceneObjectExtensions"/> offers, asked of a component's own object.</summary>
public static class ComponentExtensions
{
    public static string GetHierarchyPath(this Component component) => component.Transform.GetHierarchyPath();

    public static bool GetOrAddComponent<T>(this Component sibling, out T component)
        where T : Component, new() => sibling.Object.GetOrAddComponent(out component);
}
