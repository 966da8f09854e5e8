using System.Xml.Linq;

namespace Baker;

/// <summary>Cuts one layer out of a drawing as an SVG of its own, inside its ancestors and with the definitions that it uses.</summary>
internal static class LayerDocument
{
    private const string Serif = "P052, Palatino Linotype, Palatino, serif";

    private static readonly string[] Paintwork =
        ["fill", "stroke", "opacity", "fill-opacity", "filter", "mask", "display", "visibility", "style", "class"];

    /// <summary>What the layer itself draws, less its child layers; null if that is nothing.</summary>
    public static string? Picture(Drawing drawing, Layer layer) =>
        Write(drawing, layer, element => !element.IsHitShape(), bare: layer.IsMarker);

    /// <summary>The layer's <c>class="hit"</c> shapes; null if it has none.</summary>
    public static string? HitShapes(Drawing drawing, Layer layer) =>
        Write(drawing, layer, element => element.Tag() == "g" || element.AncestorsAndSelf().Any(Markup.IsHitShape), bare: true);

    private static string? Write(Drawing drawing, Layer layer, Func<XElement, bool> keep, bool bare)
    {
        var body = Copy(layer.Group, element => !element.IsLayer() && keep(element));
        if (!body.Descendants().Any(element => element.IsDrawn() && !element.IsDefinition())) return null;

        var root = layer.Group.Ancestors().Aggregate(body, (inner, ancestor) => new XElement(ancestor.Name, ancestor.Attributes(), inner));
        root.AddFirst(Definitions(drawing, root), drawing.File.Root.Descendants().Where(element => element.Tag() == "style"));
        root.SetAttributeValue("width", drawing.Canvas.Width);
        root.SetAttributeValue("height", drawing.Canvas.Height);
        root.SetAttributeValue("viewBox", $"0 0 {drawing.Canvas.Width} {drawing.Canvas.Height}");
        root.SetAttributeValue("overflow", "visible");
        root.SetAttributeValue("font-family", root.Value("font-family") ?? Serif);
        if (bare)
        {
            // Shapes that are only measured count whatever their paint, and a line needs a stroke to count at all.
            root.DescendantsAndSelf().Attributes().Where(attribute => Paintwork.Contains(attribute.Name.LocalName)).Remove();
            root.SetAttributeValue("stroke", "#000");
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement Definitions(Drawing drawing, XElement root)
    {
        var present = root.Descendants().Select(element => element.Value("id")).ToHashSet();
        var used = drawing.Scope.UsedBy(root).Where(element => !present.Contains(element.Value("id"))).ToList();
        var outermost = used.Where(element => !element.Ancestors().Any(used.Contains));
        return new XElement(
            Markup.Namespace + "defs",
            outermost.Select(definition => Copy(definition, part => !part.IsHitShape() && !(part.IsLayer() && new Layer(part).IsMarker))));
    }

    private static XElement Copy(XElement element, Func<XElement, bool> keep) => new(
        element.Name,
        element.Attributes(),
        element.Nodes().Select(node => node is not XElement child ? node : keep(child) ? Copy(child, keep) : null));
}
