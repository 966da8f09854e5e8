/*
 * Parses a source into an element tree with an index of its ids. Read checks that the root is an
 * SVG one, runs ElementCheck over each element, and then lets the constructor fill Ids. An SvgFile
 * can therefore exist with mistakes: they sit on the source, where Scope later counts them. Null
 * comes back only for malformed XML, a DTD or a wrong root, each reported first.
 */
using System.Xml;
using System.Xml.Linq;

namespace Baker;

/// <summary>A parsed SVG file whose elements have been checked one by one.</summary>
internal sealed class SvgFile
{
    private SvgFile(SourceFile source, XElement root)
    {
        Source = source;
        Root = root;
        // The root's own id is left out of the index, and of two equal ids the first in the file
        // is kept.
        foreach (var element in root.Descendants())
        {
            if (element.Value("id") is { } id && !Ids.TryAdd(id, element))
                source.Error(element.Line(), $"The id '{id}' is already used on line {Ids[id].Line()}.");
        }
    }

    public SourceFile Source { get; }

    public XElement Root { get; }

    public Dictionary<string, XElement> Ids { get; } = [];

    /// <summary>Null if the file is no SVG at all; mistakes are reported on <paramref name="source"/>.</summary>
    public static SvgFile? Read(SourceFile source)
    {
        var text = source.ReadText();
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                IgnoreComments = true,
                IgnoreProcessingInstructions = true,
            });
            var root = XElement.Load(reader, LoadOptions.SetLineInfo);
            if (root.Name == Markup.Namespace + "svg")
            {
                foreach (var element in root.DescendantsAndSelf())
                {
                    foreach (var mistake in ElementCheck.Mistakes(element)) source.Error(element.Line(), mistake);
                }

                return new SvgFile(source, root);
            }

            source.Error(root.Line(), $"A drawing starts with <svg xmlns=\"{Markup.Namespace}\">.");
        }
        catch (XmlException) when (text.IndexOf("<!DOCTYPE", StringComparison.Ordinal) is >= 0 and var at)
        {
            source.Error(text.AsSpan(0, at).Count('\n') + 1, "A drawing cannot have a DTD or entities.");
        }
        catch (XmlException mistake)
        {
            source.Error(mistake.LineNumber, $"Malformed XML: {mistake.Message}");
        }

        return null;
    }
}
