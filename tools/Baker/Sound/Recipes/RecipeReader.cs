/*
 * Gathers the named entries of a YAML file first and reads the recipes after, so a recipe can use
 * one that stands further down. Reading is recursive and each recipe is read once: an include
 * reads the recipe it names on the spot, and later requests get the stored result. Mistakes go to
 * the source with their line, and reading goes on where it can, so one run can report several.
 */
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Baker.Sound;

/// <summary>Reads a file of recipes and reports every mistake in it.</summary>
internal sealed partial class RecipeReader
{
    private readonly SourceFile source;
    private readonly Dictionary<string, (YamlNode Key, YamlNode Body)> entries = [];

    // A recipe stands here as null while it is being read, which is how one that includes itself is noticed.
    private readonly Dictionary<string, Recipe?> recipes = [];

    private RecipeReader(SourceFile source) => this.source = source;

    public static List<Recipe> Read(SourceFile source)
    {
        var reader = new RecipeReader(source);
        reader.FindEntries();
        // Nothing is half read between these calls, so the null that marks a recipe in progress
        // cannot come back here.
        return [.. reader.entries.Keys.Select(name => reader.ReadRecipe(name)!)];
    }

    /// <summary>
    /// Splits at spaces outside quotes: say="haa haa" voice=1 gives two words, quotes included. An
    /// unclosed quote runs to the end of the text.
    /// </summary>
    [GeneratedRegex("""(?:[^\s"]|"[^"]*"?)+""")]
    private static partial Regex Word();

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex Name();

    private void FindEntries()
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(source.ReadText()));
        }
        catch (YamlException malformed)
        {
            source.Error((int)malformed.Start.Line, malformed.Message);
            // With no entries found, Read then returns an empty list.
            return;
        }

        foreach (var root in yaml.Documents.Select(document => document.RootNode))
        {
            if (root is not YamlMappingNode mapping)
            {
                Error(root, "A file of sounds holds 'name: recipe' entries.");
                continue;
            }

            foreach (var (key, body) in mapping)
            {
                // TryAdd comes last, so only a good name is stored, and a repeated one keeps its
                // first body.
                if (key is not YamlScalarNode { Value: { } name } || !Name().IsMatch(name) || !entries.TryAdd(name, (key, body)))
                {
                    Error(key, "A sound needs a name of its own, made of letters, digits and hyphens.");
                }
            }
        }
    }

    private Recipe? ReadRecipe(string name)
    {
        if (recipes.TryAdd(name, null))
        {
            var (key, body) = entries[name];
            // An empty list is passed on as a single node, which ReadLayer reports as not being a
            // line.
            var lines = body is YamlSequenceNode { Children.Count: > 0 } list ? list.Children : [body];
            recipes[name] = new Recipe(name, (int)key.Start.Line, [.. lines.Select(ReadLayer).OfType<Layer>()]);
        }

        return recipes[name];
    }

    private Layer? ReadLayer(YamlNode node)
    {
        var text = (node as YamlScalarNode)?.Value ?? "";
        switch (Word().Matches(text).Select(match => match.Value).ToArray())
        {
            case ["use", var name, .. var words]:
                // If the include fails, the layer still comes back with neither instrument nor
                // recipe, which Arranger cannot play; the error is reported by then.
                return new Layer(text, null, Include(name), Settings.Common.Given(words, Report));
            case [var name, .. var words] when Instrument.All.TryGetValue(name, out var instrument):
                return new Layer(text, instrument, null, instrument.Defaults.Given(words, Report));
            case [var name, ..]:
                var advice = entries.ContainsKey(name) ? $" Did you mean 'use {name}'?" : Spelling.Suggest(name, Instrument.All.Keys);
                Report($"There is no instrument '{name}'.{advice}");
                return null;
            default:
                Report("A recipe is a line such as 'wood pitch=200 decay=0.1', or a list of such lines.");
                return null;
        }

        void Report(string message) => Error(node, message);

        Recipe? Include(string name)
        {
            var known = entries.ContainsKey(name);
            var included = known ? ReadRecipe(name) : null;
            if (included == null)
            {
                Report(known
                    ? $"'{name}' includes itself."
                    : $"There is no sound '{name}' in this file.{Spelling.Suggest(name, entries.Keys)}");
            }

            return included;
        }
    }

    private void Error(YamlNode node, string message) => source.Error((int)node.Start.Line, message);
}
