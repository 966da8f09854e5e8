/*
 * Holds a frame read back from SDL, with four bytes to a pixel and no padding between rows. Read
 * fills it from the current render target, so the caller must set that first; At and ToPng then
 * work on the bytes alone.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>A drawn frame: RGBA bytes, row by row from the top.</summary>
public sealed record Shot(int Width, int Height, byte[] Rgba)
{
    /// <summary>The pixel under a point of the screen: logical pixels, y up.</summary>
    public Pixel At(Vector2 point)
    {
        var picture = new Letterbox(Width, Height).Picture;
        var x = picture.Left + Math.Clamp((int)(point.X / GameScreen.LogicalWidth * picture.Width), 0, picture.Width - 1);
        // Rows run down while y runs up. In a picture of 100 rows at the top of the frame, y 0
        // gives row 99 and the full logical height gives row 0. Points outside get the nearest
        // edge pixel, not a bar.
        var y = picture.Bottom - 1 - Math.Clamp((int)(point.Y / GameScreen.LogicalHeight * picture.Height), 0, picture.Height - 1);
        var i = (y * Width + x) * 4;
        return new Pixel(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Rgba);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    internal static unsafe Shot Read(SDL_Renderer* renderer, PixelBox area)
    {
        var rect = Renderer.ToSdl(area);
        var surface = SDL_RenderReadPixels(renderer, &rect);
        if (surface is null)
            throw HostException.FromSdl("The frame cannot be read back");
        var rgba = new byte[area.Width * area.Height * 4];
        fixed (byte* bytes = rgba)
        {
            // The surface has its own format and row pitch; this converts both.
            SDL_ConvertPixels(
                surface->w, surface->h, surface->format, surface->pixels, surface->pitch, TextureCache.Rgba, (nint)bytes, area.Width * 4);
        }
        SDL_DestroySurface(surface);
        return new Shot(area.Width, area.Height, rgba);
    }
}
