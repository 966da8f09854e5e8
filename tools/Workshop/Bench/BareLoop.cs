/*
 * Draws two full-window textures a frame through SDL directly, as a baseline for timing and
 * memory. It borrows the renderer of a window that must already be open, and owns just the two
 * textures, so it should be disposed before that window.
 */
using Engine.Sdl;
using SDL;
using static SDL.SDL3;

namespace Workshop;

/// <summary>The floor to measure against: a backdrop and a light drawn over it, in the open window, with SDL alone.</summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* backdrop;
    private readonly SDL_Texture* light;

    public BareLoop(Shot backdrop, Shot light)
    {
        // SDL allocates this list for the caller, and the using frees it. The first window is the
        // one drawn to.
        using var windows = SDL_GetWindows()!;
        renderer = SDL_GetRenderer(windows[0]);
        this.backdrop = Upload(backdrop, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        this.light = Upload(light, (SDL_BlendMode)SDL_BLENDMODE_MUL);
    }

    public void Frame()
    {
        SDL_PumpEvents();
        // Null rectangles stretch the whole texture over the whole target. The backdrop has no
        // blending, so it overwrites the last frame and no clear is needed; the light then
        // multiplies what lies there.
        SDL_RenderTexture(renderer, backdrop, null, null);
        SDL_RenderTexture(renderer, light, null, null);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(backdrop);
        SDL_DestroyTexture(light);
    }

    private SDL_Texture* Upload(Shot picture, SDL_BlendMode blend)
    {
        var (format, access) = (SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
        var texture = SDL_CreateTexture(renderer, format, access, picture.Width, picture.Height);
        // Pixels are four bytes with no padding between rows, so a row of 1280 takes 5120 bytes.
        // The array is pinned only for the call, which copies it.
        fixed (byte* bytes = picture.Rgba) SDL_UpdateTexture(texture, null, (nint)bytes, picture.Width * 4);
        SDL_SetTextureBlendMode(texture, blend);
        return texture;
    }
}
