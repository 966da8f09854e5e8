namespace Workshop;

/// <summary>
/// What the content rules cannot see, because it lies between a room's files: its walkthrough against its objects, items and steps,
/// each step's place against its view, its folder against the chapter list, whether a board of sliding tiles can be solved, and
/// whether each falling body is pivoted on its shapes.
/// </summary>
public sealed class RoomCheck(World world)
{
    private List<string>? items;
    private HashSet<string>? chapterRooms;
    private List<SceneObject>? shared;

    private List<string> Items => items ??= world.Resources.LoadAll<ItemInfo>("").ConvertAll(item => item.Key);

    /// <summary>The rooms that the chapter list names; a room folder outside it is never played.</summary>
    private HashSet<string> ChapterRooms => chapterRooms ??=
        [.. world.Resources.Load<ChaptersManager>(ChaptersManager.TemplatePath)?.chapters.SelectMany(chapter => chapter.scenes).Select(scene => scene.name) ?? []];

    /// <summary>What a walkthrough may name beyond its room: the HUD, the windows and whatever else the resources hold.</summary>
    private List<SceneObject> Shared => shared ??= [.. world.Resources.LoadAll<SceneObject>("").SelectMany(Everything)];

    public List<Mistake> Scene(string scene)
    {
        var mistakes = new List<Mistake>();
        if (world.Resources.SceneFolder(scene) is not { } folder) return mistakes;
        var sceneFile = $"{folder}/scene.yaml";
        if (folder.StartsWith("chapter-", StringComparison.Ordinal) && !ChapterRooms.Contains(scene))
        {
            mistakes.Add(new Mistake(new Origin(sceneFile, 1), $"The chapter list (content/resources/{ChaptersManager.TemplatePath}.yaml) names no room '{scene}', so it is never played."));
        }

        if (world.Resources.Prepare(scene) is not { } prepared) return mistakes;
        var objects = prepared.Roots.SelectMany(Everything).ToList();
        var steps = Steps(sceneFile);
        if (steps is not null) CheckSteps(steps, prepared.Roots, mistakes);
        if (world.Resources.ReadText($"{folder}/walkthrough.yaml") is not null) CheckWalkthrough(scene, objects, steps, mistakes);
        foreach (var ceiling in objects.Select(thing => thing.Get<Scene23.Ceiling>()).OfType<Scene23.Ceiling>()) CheckCeiling(ceiling, sceneFile, mistakes);
        foreach (var body in objects.Select(thing => thing.Get<Body>()).OfType<Body>().Where(body => body.Dynamic)) CheckPivot(body, sceneFile, mistakes);
        return mistakes;
    }

    /// <summary>
    /// A body that falls and is pushed is turned about its pivot, and whatever reads where it is reads its pivot: the pivot must lie on
    /// its shapes. A drawing's group with a <c>transform</c> and no <c>data-pivot</c> is pivoted at its origin, which may lie far off.
    /// </summary>
    private void CheckPivot(Body body, string sceneFile, List<Mistake> mistakes)
    {
        var shapes = body.Object.GetAllInChildren<Collider>(includeInactive: true).Where(shape => shape.Body == body).ToList();
        var pivot = body.Transform.Position.XY;
        if (shapes.Count == 0 || shapes.Any(shape => shape.Bounds.Contains(pivot))) return;
        var lines = (world.Resources.ReadText(sceneFile) ?? "").Split('\n');
        // The line that gives it its body, which may lie below the line that names it.
        var named = Math.Max(0, Array.FindIndex(lines, line => line.Contains(body.Object.Name, StringComparison.Ordinal)));
        var given = Array.FindIndex(lines, named, line => line.Contains("Body:", StringComparison.Ordinal));
        mistakes.Add(new Mistake(new Origin(sceneFile, (given < 0 ? named : given) + 1), $"The body '{body.Object.Name}' is pivoted off its shapes, so it is turned about and found at a point where it is not: give its drawing's group a data-pivot on its middle."));
    }

    /// <summary>A ceiling of sliding tiles starts where slides of its lines can take it to its picture.</summary>
    private void CheckCeiling(Scene23.Ceiling ceiling, string sceneFile, List<Mistake> mistakes)
    {
        var lines = (world.Resources.ReadText(sceneFile) ?? "").Split('\n');
        var origin = new Origin(sceneFile, Array.FindIndex(lines, line => line.Contains(typeof(Scene23.Ceiling).FullName!, StringComparison.Ordinal)) + 1);
        var board = Enumerable.Range(0, ceiling.cellsCount).ToArray();
        var told = mistakes.Count;
        foreach (var item in ceiling.items.Where(item => !board.Contains(item.position.X) || !board.Contains(item.position.Y)))
        {
            mistakes.Add(new Mistake(origin, $"The ceiling's tile '{item.sr.Name}' starts at ({item.position.X}, {item.position.Y}), off its board of {ceiling.cellsCount} by {ceiling.cellsCount}."));
        }

        foreach (var shared in ceiling.items.GroupBy(item => item.position).Where(cell => cell.Count() > 1))
        {
            mistakes.Add(new Mistake(origin, $"The ceiling's tiles {string.Join(" and ", shared.Select(item => $"'{item.sr.Name}'"))} start on the same cell ({shared.Key.X}, {shared.Key.Y})."));
        }

        if (mistakes.Count == told && Scene23.CeilingBoard.Solve(ceiling.StartGrid(), ceiling.IsSolvedBy) is null)
        {
            mistakes.Add(new Mistake(origin, "The ceiling's tiles cannot be slid from their starting cells into its picture: start them where slides of whole rows and columns take the picture."));
        }
    }

    private static IEnumerable<SceneObject> Everything(SceneObject root) => root.Children.SelectMany(Everything).Prepend(root);

    private static bool Ends(SceneObject thing, string name) => $"/{thing.Path}".EndsWith($"/{name}", StringComparison.Ordinal);

    private Mapping? Steps(string sceneFile)
    {
        try
        {
            return Yaml.Parse(world.Resources.ReadText(sceneFile) ?? "", sceneFile).AsMapping()["steps"] as Mapping;
        }
        catch (ContentException)
        {
            // The content check has told of it.
            return null;
        }
    }

    /// <summary>A view is a top object that the state View can name.</summary>
    private static List<string> Views(IReadOnlyList<SceneObject> roots)
    {
        var named = roots.SelectMany(root => root.GetAll<CheckStatesContainer>()).SelectMany(container => container.infosList)
            .Where(info => info.name == "View").SelectMany(info => info.posibleValues).ToHashSet();
        return [.. roots.Select(root => root.Name).Where(named.Contains)];
    }

    private static void CheckSteps(Mapping steps, IReadOnlyList<SceneObject> roots, List<Mistake> mistakes)
    {
        var views = Views(roots);
        foreach (var (name, value) in steps.Entries)
        {
            if (value is not Mapping step) continue;
            var view = step["view"] as Scalar;
            if (view is not null && !views.Contains(view.Text))
            {
                mistakes.Add(new Mistake(view.Origin, $"The step '{name.Text}': " + Spelling.Unknown("view", view.Text, views)));
                continue;
            }

            if (step["at"] is not Scalar at || at.IsNone) continue;
            var inView = roots.FirstOrDefault(root => root.Name == (view?.Text ?? "room"));
            var found = roots.SelectMany(Everything).Where(thing => Ends(thing, at.Text)).ToList();
            if (inView is null || found.Count == 0 || found.Exists(thing => thing.IsWithin(inView))) continue;
            var where = roots.FirstOrDefault(root => views.Contains(root.Name) && found.Exists(thing => thing.IsWithin(root)))?.Name;
            mistakes.Add(new Mistake(at.Origin, $"The step '{name.Text}' points at '{at.Text}', which is not in its view '{inView.Name}'" +
                (where is not null ? $" but in '{where}': write 'view: {where}'." : ".")));
        }
    }

    private void CheckWalkthrough(string scene, List<SceneObject> objects, Mapping? steps, List<Mistake> mistakes)
    {
        Walkthrough walkthrough;
        try
        {
            walkthrough = Walkthrough.Of(world.Resources, scene);
        }
        catch (ContentException wrong)
        {
            mistakes.Add(wrong.Mistake);
            return;
        }

        var stepNames = steps?.Entries.Select(entry => entry.Key.Text).ToList() ?? [];
        foreach (var step in walkthrough.StepKeys.Where(key => !stepNames.Contains(key.Text)))
        {
            mistakes.Add(new Mistake(step.Origin, Spelling.Unknown("step", step.Text, stepNames)));
        }

        foreach (var item in walkthrough.CarriedLines.Where(item => !Items.Contains(item.Text)))
        {
            mistakes.Add(new Mistake(item.Origin, Spelling.Unknown("item", item.Text, Items)));
        }

        foreach (var line in walkthrough.AllLines)
        {
            try
            {
                Walkthrough.Read(line);
            }
            catch (ContentException wrong)
            {
                mistakes.Add(wrong.Mistake);
                continue;
            }

            foreach (var (kind, name) in Walkthrough.Names(line))
            {
                var known = kind == "item" ? Items.Contains(name) : objects.Exists(thing => Ends(thing, name)) || Shared.Exists(thing => Ends(thing, name));
                if (known) continue;
                var names = kind == "item" ? Items : objects.Select(thing => thing.Name).Distinct();
                mistakes.Add(line.Mistake(Spelling.Unknown(kind, name, names)).Mistake);
            }
        }
    }
}
