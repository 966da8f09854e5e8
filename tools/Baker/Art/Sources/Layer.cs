using System.Xml.Linq;
using SkiaSharp;

namespace Baker;

/// <summary>A named group of a drawing, and what its attributes ask for.</summary>
internal sealed record Layer(XElement Group)
{
    public string Id => Group.Value("id")!;

    public string? ParentId => Group.Ancestors().FirstOrDefault(Markup.IsLayer)?.Value("id");

    public int Line => Group.Line();

    public bool IsMarker => WithWrappers.Any(group => group.Value("data-marker") is not null);

    public bool HitsBox => WithWrappers.Any(group => group.Value("data-hit") is not null);

    public bool IsFinished => Group.AncestorsAndSelf().All(group => group.Value("data-finish") is null);

    public bool Multiplies => Group.AncestorsAndSelf().Select(BlendOf).FirstOrDefault(blend => blend is not null) == "multiply";

    public float[]? Slice => Markup.Numbers(Group.Value("data-slice") ?? "none");

    /// <summary>The group's own origin on the canvas.</summary>
    public SKPoint Origin => OnCanvas(0, 0);

    /// <summary>The pivot on the canvas, or null where it is left to be the centre.</summary>
    public SKPoint? Pivot => (Markup.Numbers(Group.Value("data-pivot") ?? ""), Group.Value("transform")) switch
    {
        ([var x, var y], _) => OnCanvas(x, y),
        (_, null) => null,
        (_, var transform) when Markup.Numbers(transform.Replace("rotate(", "").Replace(")", "")) is [_, var x, var y] => OnCanvas(x, y),
        _ => Origin,
    };

    /// <summary>The group and the unnamed ones between it and its parent layer.</summary>
    private IEnumerable<XElement> WithWrappers => Group.Ancestors().TakeWhile(group => !group.IsLayer()).Prepend(Group);

    private static string? BlendOf(XElement group) =>
        group.Value("data-blend") ?? (group.Value("id")?.Split('-')[0] == "light" ? "multiply" : null);

    private SKPoint OnCanvas(float x, float y) => Group.AncestorsAndSelf().Aggregate(
        new Vector2(x, y),
        (point, group) => Vector2.Transform(point, Markup.Transform(group.Value("transform") ?? "")!.Value));
}
