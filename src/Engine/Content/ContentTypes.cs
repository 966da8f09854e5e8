/*
 * Builds a table of the types that content may name, once, in the constructor, then makes one
 * instance of each rule and short form found in it. Get answers from the same table.
 */
using System.Reflection;

namespace Engine;

/// <summary>The only types that content can name: the game's, by full name, and the engine's, by their short one.</summary>
internal sealed class ContentTypes
{
    private readonly Dictionary<string, Type> byName = [];

    public ContentTypes(IEnumerable<Assembly> game)
    {
        var engine = typeof(Component).Assembly;
        foreach (var type in game.Append(engine).SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && type.GetConstructor([]) is not null)
            {
                // The engine comes last in the sequence and TryAdd keeps the first entry, so a
                // game type wins an equal name. A nested type Outer+Inner is listed as
                // Outer.Inner.
                byName.TryAdd(type.Assembly == engine ? type.Name : type.FullName!.Replace('+', '.'), type);
            }
        }

        Rules = OneOfEach<IContentRule>();
        ShortForms = OneOfEach<IShortForm>();
    }

    public IReadOnlyList<IContentRule> Rules { get; }

    public IReadOnlyList<IShortForm> ShortForms { get; }

    /// <summary>
    /// A known name of the wrong kind fails like an unknown one, and only names of the right kind
    /// are passed on as suggestions.
    /// </summary>
    public Type Get(Scalar name, Type kind, string what) =>
        byName.TryGetValue(name.Text, out var type) && type.IsAssignableTo(kind)
            ? type
            : throw name.Mistake(Spelling.Unknown(what, name.Text, byName.Keys.Where(other => byName[other].IsAssignableTo(kind))));

    private List<T> OneOfEach<T>() => [.. byName.Values.Where(typeof(T).IsAssignableFrom).Select(type => (T)Activator.CreateInstance(type)!)];
}
