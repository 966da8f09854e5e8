using SkiaSharp;

namespace Baker;

/// <summary>A layer as the game gets it, in canvas pixels with y down. The slice is counted from the edges of the image.</summary>
public sealed record BakedLayer(
    string Id,
    string? Parent,
    int Line,
    SKPoint Pivot,
    SKRect Box,
    byte[]? Image,
    SKRect ImageBox,
    bool Multiplies,
    float[]? Slice,
    IReadOnlyList<SKPoint[]> Hit);
