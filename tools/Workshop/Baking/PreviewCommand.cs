using Baker;

namespace Workshop;

/// <summary>The <c>preview</c> command: one drawing as it will look, without a scene.</summary>
public static class PreviewCommand
{
    public static Command Command { get; } = new(
        "preview",
        "FILE.svg OUT.png [--hide a,b] [--only a,b] [--shapes]",
        "Bakes one drawing and lays its groups over each other; --shapes marks hit shapes, pivots and names.",
        Run);

    private static bool Run(Arguments arguments)
    {
        string[] Names(string option) => arguments.Option(option)?.Split(',') ?? [];
        var preview = new Preview(Names("--only"), Names("--hide"), arguments.Flag("--shapes"));
        var (file, output) = (arguments.Word("The drawing"), Path.GetFullPath(arguments.Word("The picture to write")));
        arguments.End();
        if (!File.Exists(file)) throw new UsageException($"There is no file '{file}'.");

        var tree = new SourceTree(Repository.Content);
        var source = new SourceFile(tree, Path.GetRelativePath(tree.Root, file).Replace('\\', '/'));
        var drawing = new ArtRule(tree).Bake(source);
        foreach (var error in tree.Errors.Union(source.Errors)) Console.Error.WriteLine(error);
        if (drawing is null) return false;

        var groups = drawing.Layers.Select(layer => layer.Id).ToList();
        if (preview.Only.Concat(preview.Hidden).Except(groups).FirstOrDefault() is { } unknown)
            throw new UsageException($"The drawing has no group '{unknown}'.{Spelling.Suggest(unknown, groups)}");

        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        File.WriteAllBytes(output, preview.Png(drawing));
        return true;
    }
}
