using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>A renderer's copies of the engine's textures.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>A picture of its own that no frame has drawn for so long is let go; it is decoded again if it comes back.</summary>
    private const int UnseenFrames = 600;

    /// <summary>
    /// A frame that need not wait puts up one screen's worth of new pictures at most, or one larger picture, so that the pictures of a
    /// new room or view go up over a few frames, and one more draws them, rather than all in one. A picture already up that was written
    /// again is always put up, or a view that writes one every frame could never be shown.
    /// </summary>
    private const long NewPixelsPerFrame = 1920 * 1080;

    /// <summary>A frame that put up more new pictures than this is not drawn: the next one is.</summary>
    private const long NewPixelsDrawnAlong = NewPixelsPerFrame / 16;

    private readonly Dictionary<Key, Kept> copies = [];
    private readonly SpriteAtlas atlas = new(renderer);
    private readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    private int releases;
    private int frame;

    public static nint NewTexture(SDL_Renderer* renderer, int width, int height, bool isTarget = false)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(renderer, Rgba, access, width, height);
        return texture is null ? throw HostException.FromSdl($"There is no room for a picture of {width} x {height}") : (nint)texture;
    }

    public static void Write(nint texture, PixelBox place, ReadOnlySpan<Pixel> pixels)
    {
        var rect = Renderer.ToSdl(place);
        fixed (Pixel* first = pixels)
            SDL_UpdateTexture((SDL_Texture*)texture, &rect, (nint)first, place.Width * sizeof(Pixel));
    }

    public TextureCopy Of(in Batch batch) => KeyOf(batch) is { } key ? copies[key].Copy : default;

    /// <summary>The software renderer cannot blend premultiplied triangles, so it gets straight alpha for all but lights.</summary>
    public bool IsStraight(in Batch batch) => isSoftware && batch.Blend == Blend.Normal;

    /// <summary>
    /// Drops what the store has released, and uploads what the frame needs. Unless told to wait, it uploads only the pictures that are
    /// decoded already, and no more new ones than a frame's share, and answers whether the frame can be drawn now.
    /// </summary>
    public bool Prepare(DrawList list, TextureStore store, bool wait)
    {
        if (releases != store.Releases)
            DropAllBut(store);
        releases = store.Releases;
        frame++;
        foreach (ref readonly var batch in list.Batches)
        {
            if (KeyOf(batch) is not { } key)
                continue;
            ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(copies, key);
            if (Unsafe.IsNullRef(ref kept) || kept.Version != key.Texture.Version)
                store.Request(key.Texture);
            else
                kept = kept with { Drawn = frame };
        }
        DropUnseen();
        var (complete, newPixels) = (true, 0L);
        foreach (ref readonly var batch in list.Batches)
        {
            if (KeyOf(batch) is not { } key || !IsStale(key))
                continue;
            var pixels = copies.ContainsKey(key) ? 0 : (long)key.Texture.Width * key.Texture.Height;
            if (!wait && (!store.IsReady(key.Texture) || (newPixels > 0 && newPixels + pixels > NewPixelsPerFrame)))
            {
                complete = false;
                continue;
            }
            Upload(key, store);
            newPixels += pixels;
        }
        return complete && (wait || newPixels <= NewPixelsDrawnAlong);
    }

    public void Clear() => DropAllBut(null);

    private Key? KeyOf(in Batch batch) => batch.Texture is { } texture ? new Key(texture, IsStraight(batch)) : null;

    private bool IsStale(Key key) => !copies.TryGetValue(key, out var kept) || kept.Version != key.Texture.Version;

    // Atlas pages are shared, and go only whole.
    private void DropUnseen()
    {
        foreach (var (key, kept) in copies)
        {
            if (kept.Copy.Part is null && frame - kept.Drawn > UnseenFrames)
                Drop(key);
        }
    }

    // The atlas always goes whole: its pictures are quick to come back, and its pages would otherwise fill with holes.
    private void DropAllBut(TextureStore? store)
    {
        foreach (var (key, kept) in copies)
        {
            if (kept.Copy.Part is not null || store?.Holds(key.Texture) != true)
                Drop(key);
        }
        atlas.Clear();
    }

    private void Upload(Key key, TextureStore store)
    {
        using var picture = store.Take(key.Texture);
        var pixels = MemoryMarshal.Cast<byte, Pixel>(picture.Bytes);
        if (key.IsStraight && !picture.IsOpaque)
            pixels = Array.ConvertAll(pixels.ToArray(), pixel => pixel.Unpremultiplied());
        var whole = new PixelBox(0, 0, picture.Width, picture.Height);
        // A picture that is written again keeps its texture, as making one costs more than filling it.
        if (copies.TryGetValue(key, out var old) && Fits(old.Copy, picture))
        {
            Write(old.Copy.Handle, whole, pixels);
            copies[key] = old with { Version = key.Texture.Version, Drawn = frame };
            return;
        }
        var isRewritten = Drop(key);
        TextureCopy copy;
        if (isRewritten || Math.Max(picture.Width, picture.Height) > SpriteAtlas.LargestSide)
        {
            copy = new TextureCopy(NewTexture(renderer, picture.Width, picture.Height));
            Write(copy.Handle, whole, pixels);
        }
        else
        {
            copy = atlas.Add(pixels, picture.Width, picture.Height);
        }
        copies[key] = new Kept(copy, key.Texture.Version, frame);
    }

    private static bool Fits(TextureCopy copy, IPicture picture)
    {
        float width, height;
        return copy.Part is null && SDL_GetTextureSize((SDL_Texture*)copy.Handle, &width, &height)
            && (int)width == picture.Width && (int)height == picture.Height;
    }

    private bool Drop(Key key)
    {
        if (!copies.Remove(key, out var kept))
            return false;
        if (kept.Copy.Part is null)
            SDL_DestroyTexture((SDL_Texture*)kept.Copy.Handle);
        return true;
    }

    private readonly record struct Key(Texture Texture, bool IsStraight);

    private readonly record struct Kept(TextureCopy Copy, int Version, int Drawn);
}
