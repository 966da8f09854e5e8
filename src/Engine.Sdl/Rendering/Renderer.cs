using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Draws a world's frame, the same way for the window as for a snapshot.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly TextureCache textures;
    private readonly MaskLayers layers;
    private readonly List<Vertex> adapted = [];

    public Renderer(SDL_Renderer* renderer)
    {
        if (renderer is null)
            throw HostException.FromSdl("Nothing can be drawn on this machine");
        this.renderer = renderer;
        textures = new TextureCache(renderer);
        layers = new MaskLayers(renderer);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    public SDL_Renderer* Handle => renderer;

    /// <summary>Draws into the letterbox of the current target.</summary>
    public void Draw(DrawList list, TextureStore store, Letterbox box)
    {
        textures.Prepare(list, store);
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        if (box.HasBars)
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL_RenderClear(renderer);
        }
        var viewport = ToSdl(box.Picture);
        SDL_SetRenderViewport(renderer, &viewport);
        if (list.Background is { } color)
        {
            SDL_SetRenderDrawBlendMode(renderer, BlendModes.Replace);
            SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
            SDL_RenderFillRect(renderer, null);
        }
        var batches = list.Batches;
        for (int i = 0, stencils = 0; i < batches.Length; i++)
        {
            if (batches[i].IsStencil)
                stencils++;
            else if (stencils == 0)
                Submit(list, batches[i], BlendOf(batches[i]));
            else
                DrawMasked(list, batches.Slice(i - stencils, stencils), batches[i]);
            stencils = batches[i].IsStencil ? stencils : 0;
        }
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderViewport(renderer, null);
    }

    /// <summary>Drops every texture; they come back when they are next drawn.</summary>
    public void Forget()
    {
        textures.Clear();
        layers.Clear();
    }

    public void Dispose()
    {
        Forget();
        SDL_DestroyRenderer(renderer);
    }

    public static SDL_Rect ToSdl(PixelBox box) => new() { x = box.Left, y = box.Top, w = box.Width, h = box.Height };

    private void DrawMasked(DrawList list, ReadOnlySpan<Batch> stencils, in Batch masked)
    {
        var target = SDL_GetRenderTarget(renderer);
        layers.BeginStencils(list.Output, masked.Clip);
        foreach (ref readonly var stencil in stencils)
            Submit(list, stencil, BlendModes.Over);
        layers.BeginPicture();
        Submit(list, masked, BlendModes.Over);
        layers.Cut(masked.Masking);
        SDL_SetRenderTarget(renderer, target);
        layers.Compose(BlendOf(masked));
    }

    private void Submit(DrawList list, in Batch batch, SDL_BlendMode blend)
    {
        var copy = textures.Of(batch);
        var texture = (SDL_Texture*)copy.Handle;
        var straight = textures.IsStraight(batch) && blend == BlendModes.Over;
        var corners = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        if (straight || copy.Part is not null)
            corners = Adapt(corners, copy.Part ?? new Rect(0, 0, 1, 1), straight);
        blend = straight ? BlendModes.StraightOver : blend;
        var clip = ToSdl(batch.Clip);
        SDL_SetRenderClipRect(renderer, batch.Clip == list.Output ? null : &clip);
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);
        fixed (Vertex* vertices = corners)
        fixed (int* indices = list.Indices[batch.FirstIndex..])
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, batch.VertexCount, indices, batch.IndexCount);
    }

    private ReadOnlySpan<Vertex> Adapt(ReadOnlySpan<Vertex> vertices, Rect part, bool straight)
    {
        adapted.Clear();
        foreach (var (position, color, uv) in vertices)
        {
            var shown = straight && color.W > 0 ? (color / color.W) with { W = color.W } : color;
            adapted.Add(new Vertex(position, shown, part.Min + uv * part.Size));
        }
        return CollectionsMarshal.AsSpan(adapted);
    }

    private static SDL_BlendMode BlendOf(in Batch batch) =>
        batch.Blend == Blend.Multiply ? BlendModes.Multiply : batch.IsOpaque ? BlendModes.Replace : BlendModes.Over;
}
