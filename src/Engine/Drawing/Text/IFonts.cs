namespace Engine;

/// <summary>The system's fonts, as the host offers them.</summary>
public interface IFonts
{
    /// <summary>Whether there is a font for every character of a text.</summary>
    bool Cover(string text);

    /// <summary>Adds the glyphs of one line, taking from other fonts what the chosen one lacks.</summary>
    void Shape(string line, FontChoice font, List<Glyph> glyphs);

    /// <summary>Draws a glyph with an em of so many pixels across and up. Null for one that has no ink.</summary>
    GlyphImage? Rasterize(int face, ushort glyph, Vector2 em);
}
