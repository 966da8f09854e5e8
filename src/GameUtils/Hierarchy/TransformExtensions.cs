/// <summary>Paths, searches by name, and straight moves.</summary>
public static class TransformExtensions
{
    public const char HierarchyPathSeparator = '\\';

    public static string GetHierarchyPath(this Transform transform) =>
        transform.Parent is { } parent ? parent.GetHierarchyPath() + HierarchyPathSeparator + transform.Name : transform.Name;

    /// <summary>The shallowest of that name, starting with the transform itself.</summary>
    public static Transform? FindRecurciveBFS(this Transform transform, string name) =>
        transform.Object.Generations().SelectMany(generation => generation).FirstOrDefault(thing => thing.Name == name)?.Transform;

    /// <summary>The first of that name in hierarchy order, starting with the transform itself.</summary>
    public static Transform? FindRecurciveDFS(this Transform transform, string name) =>
        transform.Object.Subtree().Find(thing => thing.Name == name)?.Transform;

    public static void MoveTowardsWorld(this Transform transform, Vector3 target, float delta) =>
        transform.Position = Maths.MoveTowards(transform.Position, target, delta);

    public static void MoveTowardsLocal(this Transform transform, Vector3 target, float delta) =>
        transform.LocalPosition = Maths.MoveTowards(transform.LocalPosition, target, delta);
}
