/// <summary>Walks the hierarchy level by level.</summary>
internal static class Generation
{
    public static IEnumerable<List<SceneObject>> Generations(this SceneObject root) => From([root]);

    public static IEnumerable<List<SceneObject>> From(List<SceneObject> first)
    {
        // A level is gathered only when the caller asks for it, so a search that ends early skips
        // the deeper ones.
        for (var level = first; level.Count > 0; level = [.. level.SelectMany(thing => thing.Children)]) yield return level;
    }
}
