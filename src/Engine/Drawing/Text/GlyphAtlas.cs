namespace Engine;

/// <summary>Keeps the glyphs that have been drawn, at their real size in pixels, packed into a few textures.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Glyphs are kept twice as wide as they show, so that they stay sharp wherever between two pixels they fall.</summary>
    private const int Oversampling = 2;
    private const int Side = 1024;
    private const int MostPages = 3;

    private readonly Dictionary<(int Face, ushort Id, float Size), Entry?> entries = [];
    private readonly List<Texture> pages = [];
    private readonly ShelfPacker packer = new(Side);

    /// <summary>The size at which to keep type: one of few, so that a text can grow or shrink without filling the atlas.</summary>
    public static float KeptSize(float pixels) =>
        pixels <= 64 ? MathF.Round(pixels * 2) / 2 : Math.Min(256, MathF.Ceiling(pixels / 16) * 16);

    /// <summary>Starts afresh when the pages are full; between frames, as a frame still draws from them.</summary>
    public void BeginFrame()
    {
        if (packer.Page < MostPages)
            return;
        entries.Clear();
        foreach (var texture in pages)
            Array.Clear(texture.Written!.Buffer);
        packer.Reset();
    }

    public Entry? Find(IFonts fonts, in Glyph glyph, float size)
    {
        var key = (glyph.Face, glyph.Id, size);
        if (!entries.TryGetValue(key, out var entry))
        {
            var image = fonts.Rasterize(glyph.Face, glyph.Id, new Vector2(size * Oversampling, size));
            entries[key] = entry = image is { Width: <= Side - 2, Height: <= Side - 2 } ? Add(image) : null;
        }
        return entry;
    }

    private Entry Add(GlyphImage image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        var (x, y, _, _) = packer.Take(width, height);
        if (packer.Page == pages.Count)
            pages.Add(new Texture(Side, Side));
        var texture = pages[packer.Page];
        var bytes = texture.Written!.Buffer;
        for (var row = 0; row < image.Height; row++)
        {
            for (var column = 0; column < image.Width; column++)
                bytes.AsSpan(((y + 1 + row) * Side + x + 1 + column) * 4, 4).Fill(image.Coverage[row * image.Width + column]);
        }
        texture.Version++;
        var box = new Rect((image.Left - 1f) / Oversampling, image.Top + 1 - height, (float)width / Oversampling, height);
        var uv = new Rect((float)x / Side, 1 - (float)(y + height) / Side, (float)width / Side, (float)height / Side);
        return new Entry(texture, box, uv);
    }

    /// <param name="Box">Where the glyph lies as seen from the pen, in pixels at the kept size.</param>
    public sealed record Entry(Texture Page, Rect Box, Rect Uv);
}
