namespace Workshop;

/// <summary>A room's <c>walkthrough.yaml</c>: for each step, the pointer actions that do it, starting from the room's main view.</summary>
public sealed class Walkthrough
{
    private const string CarriesKey = "carries";
    private const string ArriveKey = "arrive";

    private readonly Mapping steps;

    private Walkthrough(Mapping steps) => this.steps = steps;

    /// <summary>The items that a player brings from earlier rooms.</summary>
    public List<string> Carried => [.. Lines(CarriesKey).Select(item => item.Text)];

    /// <summary>What is done before any hint is asked for: answering a prompt, or all of a scene that has no hints.</summary>
    public List<Scalar> Arrival => Lines(ArriveKey);

    /// <summary>The names of the steps, in the order in which they are played.</summary>
    public List<string> Steps => [.. steps.Entries.Select(entry => entry.Key.Text).Where(key => key is not (CarriesKey or ArriveKey))];

    /// <summary>The keys that name steps, as written.</summary>
    public List<Scalar> StepKeys => [.. steps.Entries.Select(entry => entry.Key).Where(key => key.Text is not (CarriesKey or ArriveKey))];

    /// <summary>The items brought in, as written.</summary>
    public List<Scalar> CarriedLines => Lines(CarriesKey);

    public List<Scalar> AllLines => [.. steps.Where(key => key != CarriesKey).Entries.SelectMany(entry => Lines(entry.Key.Text))];

    public static Walkthrough Of(ContentLibrary content, string scene)
    {
        var file = $"{content.SceneFolder(scene)}/walkthrough.yaml";
        return new Walkthrough(Yaml.Parse(content.ReadText(file) ?? "", file).AsMapping());
    }

    /// <summary>A line as the action that it stands for. Throws <see cref="ContentException"/>.</summary>
    public static Action<Performer> Read(Scalar line) => line.Text.Split(' ') switch
    {
        ["use", var item, "on", var thing] => performer => performer.Use(item, thing),
        ["combine", var item, "with", var other] => performer => performer.Combine(item, other),
        ["solve", var name] when Solvers.Named(line, name) is var solver => performer => solver.Solve(performer.Player),
        ["use", ..] => throw line.Mistake("Write it as 'use ITEM on OBJECT'."),
        ["combine", ..] => throw line.Mistake("Write it as 'combine ITEM with ITEM'."),
        ["solve", ..] => throw line.Mistake("Write it as 'solve NAME'."),
        [var verb, ..] when !Enum.GetNames<Verb>().Any(name => name.ToLowerInvariant() == verb) => throw line.Mistake($"Unknown action '{verb}': a line starts with {Actions}."),
        _ => new Script([line.Text]) switch
        {
            { Lines: [var action] } => performer => performer.Perform(action),
            var wrong => throw line.Mistake(wrong.Mistakes.FirstOrDefault().Message ?? "An action is missing."),
        },
    };

    private static string Actions => string.Join(", ", Enum.GetNames<Verb>().Select(verb => verb.ToLowerInvariant()).Concat(["use", "combine"])) + " or solve";

    /// <summary>The objects and items that a line names, each with its kind.</summary>
    public static IEnumerable<(string Kind, string Name)> Names(Scalar line) => line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["use", var item, "on", var thing] => [("item", item), ("object", thing)],
        ["combine", var item, "with", var other] => [("item", item), ("item", other)],
        ["solve", _] => [],
        _ => new Script([line.Text]).Lines.SelectMany(action => action.Spots).Select(spot => spot.Name).OfType<string>()
            .Select(name => name.StartsWith(Performer.ItemPrefix, StringComparison.Ordinal) ? ("item", name[Performer.ItemPrefix.Length..]) : ("object", name)),
    };

    public List<Scalar> Lines(string step) => [.. steps[step]?.AsItems().Select(line => line.AsScalar()) ?? []];
}
