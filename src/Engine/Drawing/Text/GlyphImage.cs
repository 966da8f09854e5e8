namespace Engine;

/// <summary>A glyph's coverage, a byte a pixel from the top, and its top left corner as seen from the pen, y up.</summary>
public sealed record GlyphImage(int Left, int Top, int Width, int Height, byte[] Coverage);
