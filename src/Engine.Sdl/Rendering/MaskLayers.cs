/*
 * Cuts a picture to the shape of its stencils by way of two textures as large as the output. The
 * caller goes through BeginStencils, drawing the stencils, BeginPicture, drawing the picture, Cut
 * and Compose, in that order. Both Begin methods turn the render target to their layer, and
 * Compose draws on whatever target is current, so the caller must put its own back before it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The two off-screen layers in which a picture is cut to its stencils. Only the picture's own area is touched.</summary>
internal sealed unsafe class MaskLayers(SDL_Renderer* renderer)
{
    private SDL_Texture* stencils;
    private SDL_Texture* picture;
    private PixelBox size;
    private PixelBox area;

    private SDL_FRect Area => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    public void BeginStencils(PixelBox output, PixelBox pictureArea)
    {
        // The layers are kept between calls and made anew only when the output changes. The size
        // is set before NewLayer, which reads it.
        if (size != output)
        {
            Clear();
            size = output;
            stencils = NewLayer();
            picture = NewLayer();
        }
        area = pictureArea;
        Begin(stencils);
    }

    public void BeginPicture() => Begin(picture);

    public void Cut(Masking masking)
    {
        // The stencils are drawn onto the picture layer, which must still be the target. Copy is
        // false when the blend mode is refused, and the bytes are then cut one by one.
        if (!Copy(stencils, masking == Masking.Inside ? BlendModes.KeepInside : BlendModes.KeepOutside, area))
            CutByHand(masking);
    }

    /// <summary>Lays the cut picture on the target; only within a part of it, if one is given.</summary>
    public void Compose(SDL_BlendMode blend, PixelBox? within)
    {
        var shown = within is { } part ? area.Intersect(part) : area;
        if (!shown.IsEmpty)
            Copy(picture, blend, shown);
    }

    public void Clear()
    {
        // An empty size means that there are no layers to destroy.
        if (size.IsEmpty)
            return;
        SDL_DestroyTexture(stencils);
        SDL_DestroyTexture(picture);
        size = default;
    }

    private SDL_Texture* NewLayer() => (SDL_Texture*)TextureCache.NewTexture(renderer, size.Width, size.Height, isTarget: true);

    private void Begin(SDL_Texture* layer)
    {
        var rect = Area;
        SDL_SetRenderTarget(renderer, layer);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawBlendMode(renderer, BlendModes.Replace);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0);
        SDL_RenderFillRect(renderer, &rect);
    }

    private bool Copy(SDL_Texture* layer, SDL_BlendMode blend, PixelBox part)
    {
        var rect = new SDL_FRect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        SDL_SetRenderClipRect(renderer, null);
        return SDL_SetTextureBlendMode(layer, blend) && SDL_RenderTexture(renderer, layer, &rect, &rect);
    }

    // The software renderer has no custom blend modes.
    private void CutByHand(Masking masking)
    {
        var (mask, pixels) = (Read(stencils), Read(picture));
        for (var i = 0; i < pixels.Length; i++)
        {
            // i | 3 is the alpha byte of the same pixel: 4 to 7 all give 7. With alpha 128, a byte
            // of 200 becomes 100 inside and 99 outside.
            var alpha = mask[i | 3];
            pixels[i] = (byte)(pixels[i] * (masking == Masking.Inside ? alpha : 255 - alpha) / 255);
        }
        TextureCache.Write((nint)picture, area, MemoryMarshal.Cast<byte, Pixel>(pixels));
    }

    private byte[] Read(SDL_Texture* layer)
    {
        SDL_SetRenderTarget(renderer, layer);
        return Shot.Read(renderer, area).Rgba;
    }
}
