/*
 * Holds the SVG vocabulary that the other classes share, as extension methods over XElement and
 * two small parsers. Groups with an id become layers unless they are hit shapes or lie inside a
 * holder such as defs. Addresses reads an element's own references, and References widens that to
 * its whole subtree for Scope to follow. Numbers and Transform answer null for malformed text but
 * a neutral value for empty text: an empty list, and the identity.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Baker;

/// <summary>What the baker needs to know of SVG's elements and attributes.</summary>
internal static partial class Markup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private static readonly string[] Drawn = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "use"];
    private static readonly string[] Holders = ["defs", "symbol", "clipPath", "mask", "pattern", "marker"];

    /// <summary>Whatever could load or run something (image, script, foreignObject...) is left out.</summary>
    public static IReadOnlySet<string> Elements { get; } = new HashSet<string>(
    [
        .. Drawn, .. Holders, "g", "tspan", "textPath", "linearGradient", "radialGradient", "stop", "style", "title", "desc", "filter",
        "feBlend", "feColorMatrix", "feComponentTransfer", "feComposite", "feConvolveMatrix", "feDiffuseLighting", "feDisplacementMap",
        "feDistantLight", "feDropShadow", "feFlood", "feFuncA", "feFuncB", "feFuncG", "feFuncR", "feGaussianBlur", "feMerge",
        "feMergeNode", "feMorphology", "feOffset", "fePointLight", "feSpecularLighting", "feSpotLight", "feTile", "feTurbulence",
    ]);

    public static string Tag(this XElement element) => element.Name.LocalName;

    /// <summary>
    /// Null means absent, while an attribute with no text gives an empty string. The name carries
    /// no namespace, so 'href' does not match xlink:href.
    /// </summary>
    public static string? Value(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// Needs a tree loaded with LoadOptions.SetLineInfo; without it the number is 0.
    /// </summary>
    public static int Line(this XElement element) => ((IXmlLineInfo)element).LineNumber;

    public static bool IsDrawn(this XElement element) => Drawn.Contains(element.Tag());

    public static bool IsHitShape(this XElement element) => element.Value("class")?.Split(' ').Contains("hit") == true;

    /// <summary>
    /// Looks at ancestors only, so an outermost defs is itself no definition, but whatever lies in
    /// it is.
    /// </summary>
    public static bool IsDefinition(this XElement element) => element.Ancestors().Any(holder => Holders.Contains(holder.Tag()));

    public static bool IsLayer(this XElement element) =>
        element.Tag() == "g" && element.Value("id") is not null && !element.IsHitShape() && !element.IsDefinition();

    /// <summary>Every address that the element itself gives, in an <c>href</c> or a <c>url()</c>.</summary>
    public static IEnumerable<string> Addresses(this XElement element)
    {
        // The local name catches both href and xlink:href.
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name.LocalName == "href")) yield return attribute.Value;
        foreach (var text in element.Styling().Where(text => text.Contains("url", StringComparison.OrdinalIgnoreCase)))
        {
            // Blanks and quotes are trimmed, so url( '#glow' ) gives #glow.
            foreach (Match url in Url().Matches(text)) yield return url.Groups[1].Value.Trim(' ', '"', '\'');
        }
    }

    /// <summary>The ids that the element and all inside it refer to.</summary>
    public static IEnumerable<string> References(this XElement element) =>
        element.DescendantsAndSelf().SelectMany(Addresses).Where(address => address.StartsWith('#')).Select(address => address[1..]);

    /// <summary>The texts of the element in which CSS may stand.</summary>
    public static IEnumerable<string> Styling(this XElement element) =>
        element.Attributes().Select(attribute => attribute.Value).Concat(element.Tag() == "style" ? [element.Value] : []);

    /// <summary>A list of numbers, or null if anything else stands in it.</summary>
    public static float[]? Numbers(string text) => Number().Replace(text, "").All(left => left == ',' || char.IsWhiteSpace(left))
        ? [.. Number().Matches(text).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))]
        : null;

    /// <summary>The matrix of a <c>transform</c> attribute, or null if it is malformed.</summary>
    public static Matrix3x2? Transform(string text)
    {
        // Once the well-formed steps are removed, only separators may be left: 'rotate(90' has no
        // closing bracket, stays whole and gives null.
        if (!Step().Replace(text, "").All(left => left == ',' || char.IsWhiteSpace(left))) return null;
        Matrix3x2? whole = Matrix3x2.Identity;
        foreach (Match step in Step().Matches(text))
        {
            // Each new step is multiplied on the left because Matrix3x2 works with row vectors, so
            // the last step written reaches the point first, as SVG asks. With 'translate(10 0)
            // scale(2)', x = 3 becomes 6, then 16. An unknown name or a wrong count of numbers
            // makes whole null, and the lifted multiplication keeps it null through later steps.
            whole = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0) * whole,
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y) * whole,
                ("scale", [var both]) => Matrix3x2.CreateScale(both) * whole,
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y) * whole,
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * whole,
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)) * whole,
                ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0) * whole,
                ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)) * whole,
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f) * whole,
                _ => null,
            };
        }

        return whole;
    }

    /// <summary>
    /// The closing bracket is not required, so an unclosed url(#a still yields its address.
    /// </summary>
    [GeneratedRegex(@"url\s*\(([^)]*)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    /// <summary>
    /// A sign can start a new number without a separator: '10-5' reads as 10 and -5.
    /// </summary>
    [GeneratedRegex(@"[-+]?([0-9]+\.?[0-9]*|\.[0-9]+)([eE][-+]?[0-9]+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
