/*
 * Picks a face for each character, splits lines into runs of one face, and rasterises glyphs by
 * face number. Faces are opened on first need and kept, and lookups by font choice and by
 * character are remembered. The public methods take the lock, and the private ones that touch this
 * shared state rely on their caller holding it.
 */
using System.Text;
using SkiaSharp;

namespace Engine.Sdl;

/// <summary>The system's fonts. They are opened once and serve every world of the process, on any thread.</summary>
public sealed class SkiaFonts : IFonts
{
    private static readonly string[] Serifs = ["P052", "Palatino Linotype", "Palatino", "serif", "Georgia", "Times New Roman"];

    private readonly Lock gate = new();
    /// <summary>
    /// A face's number is its index here, and shaped glyphs carry it, so faces must not be removed
    /// or reordered.
    /// </summary>
    private readonly List<FontFace> faces = [];
    private readonly Dictionary<FontChoice, FontFace> chosen = [];
    /// <summary>
    /// A null value records that no font has the character, which spares a repeated system search.
    /// </summary>
    private readonly Dictionary<(FontChoice, Rune), FontFace?> byCharacter = [];

    private SkiaFonts()
    {
    }

    public static SkiaFonts Shared { get; } = new();

    public bool Cover(string text)
    {
        lock (gate)
            return text.EnumerateRunes().All(character => Rune.IsControl(character) || FaceWith(character, default) is not null);
    }

    public void Shape(string line, FontChoice font, List<Glyph> glyphs)
    {
        lock (gate)
        {
            FontFace? current = null;
            var (start, end) = (0, 0);
            foreach (var character in line.EnumerateRunes())
            {
                // A character that no font has stays with the chosen face, so it still gets
                // shaped.
                var face = FaceWith(character, font) ?? Chosen(font);
                if (face != current)
                {
                    // With "abc" where only "c" needs another face, this shapes 0 to 2 when "c" is
                    // met, and the call after the loop shapes 2 to 3.
                    current?.Shape(line, start, end - start, glyphs);
                    (current, start) = (face, end);
                }
                end += character.Utf16SequenceLength;
            }
            current?.Shape(line, start, end - start, glyphs);
        }
    }

    public GlyphImage? Rasterize(int face, ushort glyph, Vector2 em)
    {
        lock (gate)
            return faces[face].Rasterize(glyph, em);
    }

    private FontFace? FaceWith(Rune character, FontChoice font)
    {
        if (byCharacter.TryGetValue((font, character), out var face))
            return face;
        face = Chosen(font);
        if (!face.Has(character))
        {
            var other = SKFontManager.Default.MatchCharacter("serif", StyleOf(font), null, character.Value);
            face = other is null ? null : Open(other, font);
        }
        return byCharacter[(font, character)] = face;
    }

    private FontFace Chosen(FontChoice font)
    {
        if (chosen.TryGetValue(font, out var face))
            return face;
        string[] families = font.Family is null ? Serifs : [font.Family, .. Serifs];
        // The query is lazy, so families after the first match are not looked up.
        var found = families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(font))).OfType<SKTypeface>();
        return chosen[font] = Open(found.FirstOrDefault() ?? SKTypeface.Default, font);
    }

    private FontFace Open(SKTypeface typeface, FontChoice font)
    {
        // Keyed by the family actually found, so different requests that end at the same family
        // and style share one face.
        var key = font with { Family = typeface.FamilyName };
        if (faces.Find(face => face.Key == key) is { } known)
            return known;
        faces.Add(new FontFace(faces.Count, key, typeface));
        return faces[^1];
    }

    private static SKFontStyle StyleOf(FontChoice font) => (font.Bold, font.Italic) switch
    {
        (true, true) => SKFontStyle.BoldItalic,
        (true, false) => SKFontStyle.Bold,
        (false, true) => SKFontStyle.Italic,
        _ => SKFontStyle.Normal,
    };
}
