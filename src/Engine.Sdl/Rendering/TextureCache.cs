using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>A renderer's copies of the engine's textures.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Key, Copy> copies = [];
    private readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    private TextureStore? store;
    private int releases;

    public SDL_Texture* Of(in Batch batch) => KeyOf(batch) is { } key ? (SDL_Texture*)copies[key].Handle : null;

    /// <summary>The software renderer cannot blend premultiplied triangles, so it gets straight alpha for all but lights.</summary>
    public bool IsStraight(in Batch batch) => isSoftware && batch.Blend == Blend.Normal;

    /// <summary>Drops what the store has released, and uploads what the frame needs.</summary>
    public void Prepare(DrawList list, TextureStore source)
    {
        if (store != source || releases != source.Releases)
            DropReleased(source);
        foreach (ref readonly var batch in list.Batches)
        {
            if (KeyOf(batch) is { } key && IsStale(key))
                source.Request(key.Texture);
        }
        foreach (ref readonly var batch in list.Batches)
        {
            if (KeyOf(batch) is { } key && IsStale(key))
                Upload(key, source);
        }
    }

    public void Clear()
    {
        foreach (var key in copies.Keys)
            Drop(key);
        store = null;
    }

    private Key? KeyOf(in Batch batch) => batch.Texture is { } texture ? new Key(texture, IsStraight(batch)) : null;

    private bool IsStale(Key key) => !copies.TryGetValue(key, out var copy) || copy.Version != key.Texture.Version;

    private void DropReleased(TextureStore source)
    {
        (store, releases) = (source, source.Releases);
        foreach (var key in copies.Keys)
        {
            if (!source.Holds(key.Texture))
                Drop(key);
        }
    }

    private void Upload(Key key, TextureStore source)
    {
        using var picture = source.Take(key.Texture);
        Drop(key);
        var handle = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, picture.Width, picture.Height);
        if (handle is null)
            throw HostException.FromSdl($"There is no room for the picture {key.Texture.Name}");
        var pixels = MemoryMarshal.Cast<byte, Pixel>(picture.Bytes);
        if (key.IsStraight && !picture.IsOpaque)
            pixels = Array.ConvertAll(pixels.ToArray(), pixel => pixel.Unpremultiplied());
        fixed (Pixel* bytes = pixels)
            SDL_UpdateTexture(handle, null, (nint)bytes, picture.Width * 4);
        copies[key] = new Copy((nint)handle, key.Texture.Version);
    }

    private void Drop(Key key)
    {
        if (copies.Remove(key, out var copy))
            SDL_DestroyTexture((SDL_Texture*)copy.Handle);
    }

    private readonly record struct Key(Texture Texture, bool IsStraight);

    private readonly record struct Copy(nint Handle, int Version);
}
