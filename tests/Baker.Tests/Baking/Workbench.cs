namespace Baker.Tests;

/// <summary>A content folder and a baked folder that last for one test.</summary>
public sealed class Workbench : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("bake-");

    public static string Canvas(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300">{body}</svg>""";

    public string Source(string path = "") => Path.Combine(root.FullName, "content", path);

    public string Baked(string path = "") => Path.Combine(root.FullName, "baked", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public BakeResult Bake() => Bakery.Bake(Source(), Baked());

    /// <summary>Bakes a drawing of 400 x 300 that must have no mistakes.</summary>
    public BakedDrawing Draw(string body)
    {
        Write("view.svg", Canvas(body));
        var tree = new SourceTree(Source());
        var drawing = new ArtRule(tree).Bake(tree.Find("view.svg")!);
        Assert.Empty(tree.Errors);
        return drawing!;
    }

    public void Dispose() => root.Delete(recursive: true);
}
