/*
 * Looks up texts by key through two caches: a table of terms with their texts by language, read
 * from the YAML files at first need, and the strings already resolved for the current language. A
 * language change empties only the second; Forget drops both, so the next lookup reads the files
 * again.
 */
namespace Engine;

/// <summary>The game's texts: English from every <c>texts.yaml</c>, another language from the <c>texts.LANGUAGE.yaml</c> beside it.</summary>
public sealed class Localizer
{
    public const string English = "English";

    private readonly World world;
    private readonly Dictionary<string, string> known = [];
    private NameTable<Entry>? entries;

    internal Localizer(World world) => this.world = world;

    public event Action? LanguageChanged;

    public IReadOnlyList<string> Languages => [.. world.Resources.Index.TextFiles.Select(LanguageOf).Prepend(English).Distinct()];

    public string Language
    {
        get;
        set
        {
            if (field == value || !Languages.Contains(value)) return;
            field = value;
            // Emptied before the event, so that listeners who ask for their texts again get the
            // new language.
            known.Clear();
            LanguageChanged?.Invoke();
        }
    } = English;

    private NameTable<Entry> Entries => entries ??= ReadAll();

    /// <summary>In the current language, else in English; empty for an unknown key.</summary>
    public string Of(string key)
    {
        if (known.TryGetValue(key, out var text)) return text;
        var texts = Entries.Find(key)?.ByLanguage;
        // A miss is remembered too, as an empty string, until the language changes or Forget is
        // called.
        return known[key] = texts?.GetValueOrDefault(Language) ?? texts?.GetValueOrDefault(English) ?? "";
    }

    internal Term Named(Scalar name) => Entries.Get(name).Term;

    internal void Forget()
    {
        entries = null;
        known.Clear();
    }

    internal void Check() => _ = Entries;

    /// <summary>
    /// Takes the middle of a three-part name: texts.French.yaml gives French, while texts.yaml has
    /// two parts and gives English.
    /// </summary>
    private static string LanguageOf(string path) => ContentPath.NameOf(path).Split('.') is [_, var language, _] ? language : English;

    private NameTable<Entry> ReadAll()
    {
        var table = new NameTable<Entry>("term");
        var content = world.Resources.Begin();
        foreach (var path in world.Resources.Index.TextFiles)
        {
            content.Try(() =>
            {
                foreach (var (name, written) in world.Resources.Index.ReadYaml(path).Entries)
                {
                    var key = ContentPath.Join(name.Origin.Folder, name.Text);
                    // The languages of a term share one entry, whichever file names it first.
                    table.TryAdd(key, new Entry(new Term(key), []));
                    content.Try(() => table.Find(key)!.ByLanguage[LanguageOf(path)] = Writable(written.AsScalar(), content));
                }
            });
        }

        return table;
    }

    /// <summary>
    /// The font check applies only to checked content on a host that has fonts.
    /// </summary>
    private string Writable(Scalar written, BuiltContent content) =>
        written.IsNone ? throw written.Mistake("This term has no text.")
        : content.IsChecked && world.Host.Fonts is not null && !world.Screen.CanWrite(written.Text) ? throw written.Mistake("No font can draw this text.")
        : written.Text;

    private sealed record Entry(Term Term, Dictionary<string, string> ByLanguage);
}
