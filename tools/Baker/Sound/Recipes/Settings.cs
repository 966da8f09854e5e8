/*
 * Turns name=value words into typed, range-checked settings that are looked up through a chain of
 * layers. Defaults parses a line of default values, and Given lays a layer's own words over it as
 * a new object that points back to the old one. Both go through Split and ParseValue, which picks
 * the type by the setting's name, and the typed getters rely on that choice when they cast. A
 * lookup starts in the object's own values and walks down the chain until it finds the name.
 */
using System.Globalization;

namespace Baker.Sound;

/// <summary>The checked <c>name=value</c> pairs of a layer, over the defaults of its instrument.</summary>
internal sealed class Settings
{
    /// <summary>
    /// Must stand above Common: static fields are set in textual order, and Common parses its
    /// defaults against this table. A new numeric setting needs an entry here as well as a default,
    /// or the lookup in ParseNumber throws.
    /// </summary>
    private static readonly Dictionary<string, (double Least, double Most)> Ranges = new()
    {
        ["pitch"] = (16, 16000),
        ["decay"] = (0.005, 20),
        ["length"] = (0.005, 120),
        ["hard"] = (0, 1),
        ["bright"] = (0, 1),
        ["rough"] = (0, 1),
        ["wander"] = (0, 1),
        ["voice"] = (0, 1),
        ["q"] = (0.2, 100),
        ["rate"] = (0.05, 4000),
        ["at"] = (0, 120),
        ["gain"] = (-80, 40),
        ["repeat"] = (1, 2000),
        ["every"] = (0.002, 120),
        ["scatter"] = (0, 120),
        ["vary"] = (0, 2),
        ["fade"] = (-80, 40),
        ["speed"] = (0.1, 8),
        ["shape"] = (0, 1),
        ["tremble"] = (0.01, 200),
        ["above"] = (16, 16000),
        ["below"] = (16, 16000),
        ["reverb"] = (0, 1),
        ["reverse"] = (0, 1),
        ["beat"] = (0.02, 30),
        ["broken"] = (0, 1),
        ["takes"] = (1, 6),
        ["loop"] = (0, 120),
        ["room"] = (0, 1),
    };

    /// <summary>What every layer may be given.</summary>
    public static readonly Settings Common = Defaults(
        "at=0 gain=0 repeat=1 every=0.2 scatter=0 vary=0 fade=0 speed=1 shape=1 tremble=1 above=16 below=16000 reverb=0 reverse=0 "
        + "takes=1 loop=0 room=0.2 level=effect", under: null);

    private readonly Dictionary<string, object> values;
    private readonly Settings? defaults;

    private Settings(Dictionary<string, object> values, Settings? defaults) => (this.values, this.defaults) = (values, defaults);

    private IEnumerable<string> Names => values.Keys.Concat(defaults?.Names ?? []);

    /// <summary>Declares settings: only those that have a default can be given.</summary>
    public static Settings Defaults(string text, Settings? under) =>
        new(text.Split(' ').Select(Split).ToDictionary(pair => pair.Name, pair => ParseValue(pair.Name, pair.Value)), under);

    /// <summary>These defaults with the author's words laid over them.</summary>
    public Settings Given(IEnumerable<string> words, Action<string> report)
    {
        // Holds the given words alone, so that Has can tell them from defaults. A bad word is
        // reported and skipped, so one pass shows the mistakes of the whole layer.
        var given = new Dictionary<string, object>();
        foreach (var word in words)
        {
            try
            {
                var (name, value) = Split(word);
                if (!Names.Contains(name))
                {
                    report($"There is no setting '{name}' here.{Spelling.Suggest(name, Names)}");
                }
                else if (!given.TryAdd(name, ParseValue(name, value)))
                {
                    // The first value stands. The second is parsed before this test, so a
                    // malformed one is reported for its value instead.
                    report($"'{name}' is given twice.");
                }
            }
            catch (RecipeException mistake)
            {
                report(mistake.Message);
            }
        }

        return new Settings(given, this);
    }

    /// <summary>
    /// Changes a copy, so this object keeps its values. The number is not checked against Ranges.
    /// </summary>
    public Settings With(string name, double value) => new(new(values) { [name] = new Sweep(value) }, defaults);

    /// <summary>
    /// Looks in this layer alone: a setting that only a lower layer holds gives false.
    /// </summary>
    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>
    /// Takes the start of a glide: 200&gt;800 gives 200.
    /// </summary>
    public double Number(string name) => Sweep(name).At(0);

    public Sweep Sweep(string name) => (Sweep)Value(name);

    public Tune Tune(string name) => (Tune)Value(name);

    public Level Level(string name) => (Level)Value(name);

    public Phoneme[] Speech(string name) => (Phoneme[])Value(name);

    private static (string Name, string Value) Split(string word) => word.Split('=', 2) is [var name, var value]
        ? (name, value.Trim('"'))
        : throw new RecipeException($"'{word}' should be written name=value.");

    private static object ParseValue(string name, string text) => name switch
    {
        "tune" => Sound.Tune.Parse(text),
        "level" => Sound.Level.Parse(text),
        "say" => Phoneme.Parse(text),
        _ => new Sweep([.. text.Split('>').Select(point => ParseNumber(name, point))]),
    };

    private static double ParseNumber(string name, string text)
    {
        var (least, most) = Ranges[name];
        // Text that is no number is tried as a note, so pitch=A4 gives 440. When it is neither,
        // number is null, and comparisons with null are false, so it ends in the same exception as
        // a value out of range.
        var number = double.TryParse(text, CultureInfo.InvariantCulture, out var plain) ? plain : Sound.Tune.Frequency(text);
        return number >= least && number <= most
            ? number.Value
            : throw new RecipeException(FormattableString.Invariant($"'{name}' takes a number from {least} to {most}, not '{text}'."));
    }

    /// <summary>
    /// The name must be held somewhere down the chain, since the last layer has no defaults to ask.
    /// </summary>
    private object Value(string name) => values.GetValueOrDefault(name) ?? defaults!.Value(name);
}
