using System.Xml.Linq;

namespace Baker;

/// <summary>The ids that some files define, over those of a wider scope: a drawing's over its folder's over the kit's.</summary>
internal sealed class Scope
{
    private readonly Dictionary<string, (XElement Element, SvgFile File)> own = [];
    private readonly Scope? wider;

    /// <summary>Reports ids that are taken, and references that lead nowhere or round in a circle.</summary>
    public Scope(IReadOnlyList<SvgFile> files, Scope? wider)
    {
        this.wider = wider;
        foreach (var file in files)
        {
            foreach (var (id, element) in file.Ids)
            {
                if (Lookup(id) is { } taken)
                    file.Source.Error(element.Line(), $"The id '{id}' is already used in {taken.File.Source.Path}.");
                else
                    own[id] = (element, file);
            }
        }

        foreach (var file in files) CheckReferences(file);
        IsSound = wider?.IsSound != false && files.All(file => file.Source.Errors.Count == 0);
    }

    /// <summary>Whether it is safe to render from: no mistake here or in a wider scope.</summary>
    public bool IsSound { get; }

    private IEnumerable<string> Ids => own.Keys.Concat(wider?.Ids ?? []);

    /// <summary>All that <paramref name="user"/> refers to, however indirectly, in the order of first use.</summary>
    public List<XElement> UsedBy(XElement user)
    {
        List<XElement> used = [];
        HashSet<string> seen = [];
        var waiting = new Queue<XElement>([user]);
        while (waiting.TryDequeue(out var next))
        {
            foreach (var id in next.References().Where(seen.Add))
            {
                if (Lookup(id) is not { } found) continue;
                used.Add(found.Element);
                waiting.Enqueue(found.Element);
            }
        }

        return used;
    }

    private (XElement Element, SvgFile File)? Lookup(string id) => own.TryGetValue(id, out var found) ? found : wider?.Lookup(id);

    private void CheckReferences(SvgFile file)
    {
        foreach (var element in file.Root.DescendantsAndSelf())
        {
            foreach (var address in element.Addresses().Where(address => address.StartsWith('#') && Lookup(address[1..]) is null))
                file.Source.Error(element.Line(), $"Nothing has the id '{address[1..]}'.{Spelling.Suggest(address[1..], Ids)}");
        }

        foreach (var id in file.Root.References().Distinct())
        {
            if (own.TryGetValue(id, out var used) && UsedBy(used.Element).Contains(used.Element))
                used.File.Source.Error(used.Element.Line(), $"'{id}' refers to itself.");
        }
    }
}
