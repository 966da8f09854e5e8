/*
 * Writes a picture of one drawing, by one of two paths. With --shapes, a drawing that ViewOf
 * recognises as a view of a room is shown by running the game through HitMap. Anything else is
 * baked here by itself and its groups are laid over each other by Preview. Arguments are checked
 * in full before either path starts.
 */
using Baker;

namespace Workshop;

/// <summary>The <c>preview</c> command: one drawing as it will look, without a scene.</summary>
public static class PreviewCommand
{
    public static Command Command { get; } = new(
        "preview",
        "FILE.svg OUT.png [--hide a,b] [--only a,b] [--shapes]",
        "Bakes one drawing and lays its groups over each other; --shapes marks hit shapes, pivots and names. For a view of a room,\n"
        + "      --shapes shows the view as a new game does, and outlines and names what a press at each point lands on.",
        Run);

    private static bool Run(Arguments arguments)
    {
        // An option that is left out gives an empty list. These calls must come before the plain
        // words are taken below.
        string[] Names(string option) => arguments.Option(option)?.Split(',') ?? [];
        var preview = new Preview(Names("--only"), Names("--hide"), arguments.Flag("--shapes"));
        var (file, output) = (arguments.Word("The drawing"), Path.GetFullPath(arguments.Word("The picture to write")));
        arguments.End();
        if (!File.Exists(file)) throw new UsageException($"There is no file '{file}'.");
        // The pattern matches only when ViewOf finds a room; on null the drawing takes the plain
        // path.
        if (preview.Shapes && ViewOf(file) is var (scene, view))
        {
            if (preview.Only.Count + preview.Hidden.Count > 0) throw new UsageException("A view of a room is shown whole: leave out --only and --hide.");
            // HitMap runs the game, which shows baked content, so a change to the drawing has to
            // be baked first.
            BakeCommand.Freshen();
            return SheetCommand.Write(HitMap.Png(scene, view), output);
        }


        var tree = new SourceTree(Repository.Content);
        // The source is named relative to the content folder, with forward slashes on Windows too.
        var source = new SourceFile(tree, Path.GetRelativePath(tree.Root, file).Replace('\\', '/'));
        var drawing = new ArtRule(tree).Bake(source);
        // Errors are printed even when a drawing comes back; only a null drawing ends the command.
        // Union prints an error found in both lists once.
        foreach (var error in tree.Errors.Union(source.Errors)) Console.Error.WriteLine(error);
        if (drawing is null) return false;

        var groups = drawing.Layers.Select(layer => layer.Id).ToList();
        // Checked against the baked layers before anything is written, so a misspelt group leaves
        // no picture behind.
        if (preview.Only.Concat(preview.Hidden).Except(groups).FirstOrDefault() is { } unknown)
            throw new UsageException($"The drawing has no group '{unknown}'.{Spelling.Suggest(unknown, groups)}");

        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        File.WriteAllBytes(output, preview.Png(drawing));
        return true;
    }

    /// <summary>The room and view that a drawing is, when the scene beside it has a view of its name.</summary>
    private static (string Scene, string View)? ViewOf(string file)
    {
        var (folder, view) = (Path.GetDirectoryName(Path.GetFullPath(file))!, Path.GetFileNameWithoutExtension(file));
        var sceneFile = Path.Combine(folder, "scene.yaml");
        if (!File.Exists(sceneFile)) return null;
        try
        {
            var objects = Yaml.Parse(File.ReadAllText(sceneFile), sceneFile).AsMapping()["objects"] as Mapping;
            // The folder names the room and the file names the view: cellar/desk.svg gives
            // (cellar, desk) if cellar/scene.yaml has desk under its objects.
            return objects?[view] is not null ? (Path.GetFileName(folder), view) : null;
        }
        catch (ContentException)
        {
            // A scene file that cannot be read as expected does not stop the preview; the drawing
            // is treated as standing alone.
            return null;
        }
    }
}
