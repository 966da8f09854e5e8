/*
 * Reads one SVG source into its canvas and named groups, or into null. Read takes the shared scope
 * first, parses the file, then gathers canvas and group mistakes before it builds the drawing's
 * own Scope. That order matters, since the Scope settles IsSound from the errors counted when it
 * is constructed.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Baker;

/// <summary>A drawing without mistakes: its canvas, and its layers in paint order.</summary>
internal sealed record Drawing(SvgFile File, Scope Scope, SKRectI Canvas, IReadOnlyList<Layer> Layers)
{
    private const int LargestCanvas = 8192;

    /// <summary>The drawing, and only those shared definitions that it uses.</summary>
    public string Fingerprint =>
        File.Source.ReadText() + string.Concat(Scope.UsedBy(File.Root).Select(used => used.ToString(SaveOptions.DisableFormatting)));

    /// <summary>Null if there is a mistake in it or in what it draws on; mistakes are reported on their files.</summary>
    public static Drawing? Read(SourceFile source, SharedDefinitions shared)
    {
        var wider = shared.For(source);
        if (SvgFile.Read(source) is not { } file) return null;

        var canvas = ReadCanvas(file);
        var layers = file.Root.Descendants().Where(Markup.IsLayer).Select(group => new Layer(group)).ToList();
        foreach (var element in file.Root.Descendants().Where(element => element.IsDrawn() && !element.IsDefinition()))
        {
            if (!element.Ancestors().Any(Markup.IsLayer))
                source.Error(element.Line(), $"This <{element.Tag()}> lies in no named group, so it would never be seen.");
        }

        // The empty id needs its own test, because All is true of an empty string.
        foreach (var layer in layers.Where(layer => layer.Id == "" || !layer.Id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')))
            source.Error(layer.Line, $"A group's name is made of letters, digits, '-' and '_', unlike '{layer.Id}'.");
        if (layers.Count == 0) source.Error(file.Root.Line(), "The drawing has no named group.");

        var scope = new Scope([file], wider);
        return scope.IsSound ? new Drawing(file, scope, canvas, layers) : null;
    }

    private static SKRectI ReadCanvas(SvgFile file)
    {
        var size = Markup.Numbers($"{file.Root.Value("width")} {file.Root.Value("height")}");
        // Without a viewBox, width and height stand in for it: 64 and 32 give [0, 0, 64, 32]. A
        // width such as '10px' makes size null, and the canvas is then refused below.
        var view = file.Root.Value("viewBox") is { } viewBox ? Markup.Numbers(viewBox) : [0, 0, .. size ?? []];
        if (view is [0, 0, >= 1 and <= LargestCanvas and var width, >= 1 and <= LargestCanvas and var height]
            && size is not null && (size is [] || size.SequenceEqual([width, height])))
        {
            // Fractions round up so that the edge is kept: 100.5 by 40 becomes 101 by 40.
            return SKRectI.Create((int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        }

        file.Source.Error(file.Root.Line(), $"The canvas is given as viewBox=\"0 0 W H\", in pixels, up to {LargestCanvas} each way.");
        return SKRectI.Empty;
    }
}
