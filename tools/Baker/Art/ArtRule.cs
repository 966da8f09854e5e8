namespace Baker;

/// <summary>Bakes <c>room.svg</c> into the folder <c>room.art</c>. Files of shared definitions are only checked.</summary>
public sealed class ArtRule(SourceTree tree) : IBakeRule
{
    private readonly SharedDefinitions shared = new(tree);

    public int Version => 2;

    public bool Takes(string path) => Path.GetExtension(path) == ".svg";

    public IEnumerable<BakeJob> Plan(SourceFile source)
    {
        if (SharedDefinitions.Holds(source))
        {
            shared.For(source);
        }
        else if (Drawing.Read(source, shared) is { } drawing)
        {
            var folder = Path.ChangeExtension(source.Path, ".art");
            yield return new BakeJob(source.Path, drawing.Fingerprint, () => DrawingBaker.Bake(drawing).Files(folder));
        }
    }

    /// <summary>Bakes one drawing in memory. Null if a mistake was reported on it, or on a file that it draws on.</summary>
    public BakedDrawing? Bake(SourceFile source)
    {
        var baked = Drawing.Read(source, shared) is { } drawing ? DrawingBaker.Bake(drawing) : null;
        return source.Errors.Count == 0 ? baked : null;
    }
}
