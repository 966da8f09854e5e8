using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Gathers small pictures on shared pages, because changing texture costs more than drawing one of them.</summary>
internal sealed unsafe class SpriteAtlas(SDL_Renderer* renderer)
{
    public const int LargestSide = 128;
    private const int PageSide = 1024;

    private readonly List<nint> pages = [];
    private readonly ShelfPacker packer = new(PageSide);
    private readonly Pixel[] framed = new Pixel[(LargestSide + 2) * (LargestSide + 2)];

    public TextureCopy Add(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        // The edge is repeated all round, so that filtering never reaches a neighbour.
        var place = packer.Take(width + 2, height + 2);
        for (var y = 0; y < place.Height; y++)
        {
            for (var x = 0; x < place.Width; x++)
                framed[y * place.Width + x] = pixels[Math.Clamp(y - 1, 0, height - 1) * width + Math.Clamp(x - 1, 0, width - 1)];
        }
        if (packer.Page == pages.Count)
            pages.Add(TextureCache.NewTexture(renderer, PageSide, PageSide));
        TextureCache.Write(pages[^1], place, framed);
        var corner = new Vector2(place.Left + 1, place.Top + 1);
        return new TextureCopy(pages[^1], Rect.Between(corner / PageSide, (corner + new Vector2(width, height)) / PageSide));
    }

    public void Clear()
    {
        foreach (var page in pages)
            SDL_DestroyTexture((SDL_Texture*)page);
        pages.Clear();
        packer.Reset();
    }
}
