/*
 * Turns a draw list into SDL calls. Draw first gets the textures ready, then asks the kept frame
 * what changed: either the changed parts are drawn again into its layer and the layer is copied to
 * the target, or the whole list goes straight to the target. Both ways lead through DrawAll to
 * DrawBatches, which sends masked batches by way of the mask layers and the others to Submit in
 * runs. While a part is being drawn again, the field within holds it, and every step below cuts
 * its drawing to that part.
 */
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
    private readonly KeptFrame kept;
    /// <summary>
    /// The part of the kept layer being drawn again, or null to draw without such a limit. Only the
    /// loop in Draw sets it.
    /// </summary>
    private PixelBox? within;
    /// <summary>
    /// Adapt fills this and the index list below afresh for each run, so spans over them hold only
    /// until its next call.
    /// </summary>
    private readonly List<Vertex> adapted = [];
    private readonly List<int> joined = [];

    /// <summary>
    /// Takes over the SDL renderer, which Dispose destroys. A null one, SDL's answer when it cannot
    /// make a renderer, throws here.
    /// </summary>
    public Renderer(SDL_Renderer* renderer)
    {
        if (renderer is null)
            throw HostException.FromSdl("Nothing can be drawn on this machine");
        this.renderer = renderer;
        textures = new TextureCache(renderer);
        layers = new MaskLayers(renderer);
        kept = new KeptFrame(renderer);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    public SDL_Renderer* Handle => renderer;

    /// <summary>
    /// Draws into the letterbox of the current target. With <paramref name="whenReady"/> it draws nothing while pictures that the frame
    /// needs are still being decoded or put up, and answers false: the target then keeps the last frame, and the game goes on meanwhile.
    /// </summary>
    public bool Draw(DrawList list, TextureStore store, Letterbox box, bool whenReady = false)
    {
        // This comes before the comparison with the last frame, which looks up each batch's
        // texture copy. Leaving here touches neither the target nor the kept frame.
        if (!textures.Prepare(list, store, wait: !whenReady))
            return false;
        var keeps = kept.Changed(list, textures);
        if (keeps && !kept.Parts.IsEmpty)
        {
            var target = SDL_GetRenderTarget(renderer);
            SDL_SetRenderTarget(renderer, kept.Layer);
            SDL_SetRenderViewport(renderer, null);
            // Each part goes through the whole list, since the background and every batch that
            // reaches into it must be laid down again in order. When nothing changed there are no
            // parts, and the layer is only copied.
            foreach (var part in kept.Parts)
            {
                within = part;
                DrawAll(list);
            }
            within = null;
            SDL_SetRenderTarget(renderer, target);
        }
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        if (box.HasBars)
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL_RenderClear(renderer);
        }
        var viewport = ToSdl(box.Picture);
        SDL_SetRenderViewport(renderer, &viewport);
        if (!keeps)
            DrawAll(list);
        else
        {
            var whole = new SDL_FRect { w = list.Output.Width, h = list.Output.Height };
            SDL_RenderTexture(renderer, kept.Layer, null, &whole);
        }
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderViewport(renderer, null);
        return true;
    }

    /// <summary>Drops every texture; they come back when they are next drawn.</summary>
    public void Forget()
    {
        kept.Clear();
        textures.Clear();
        layers.Clear();
    }

    public void Dispose()
    {
        // The textures go first, because SDL frees a renderer's textures along with it and the
        // handles kept here would then point at nothing.
        Forget();
        SDL_DestroyRenderer(renderer);
    }

    public static SDL_Rect ToSdl(PixelBox box) => new() { x = box.Left, y = box.Top, w = box.Width, h = box.Height };

    private void DrawAll(DrawList list)
    {
        if (list.Background is { } color && Clip(list.Output, list.Output))
        {
            SDL_SetRenderDrawBlendMode(renderer, BlendModes.Replace);
            SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
            SDL_RenderFillRect(renderer, null);
        }
        DrawBatches(list, list.Batches);
    }

    /// <summary>Draws only within the batch's clip and the part being drawn again, if any. False when that is nothing.</summary>
    private bool Clip(PixelBox clip, PixelBox output)
    {
        var shown = within is { } part ? clip.Intersect(part) : clip;
        if (shown.IsEmpty)
            return false;
        var rect = ToSdl(shown);
        SDL_SetRenderClipRect(renderer, shown == output ? null : &rect);
        return true;
    }

    private void DrawBatches(DrawList list, ReadOnlySpan<Batch> batches)
    {
        // Counts the stencils directly before a batch; they mask that one batch only. For stencil,
        // stencil, A, B, the count is 2 at A, which is drawn masked, then falls to 0, so B starts
        // a plain run. Stencils with no batch after them draw nothing.
        for (int i = 0, stencils = 0; i < batches.Length; i++)
        {
            if (batches[i].IsStencil)
                stencils++;
            else if (stencils == 0)
            {
                var end = RunEnd(batches, i);
                Submit(list, batches[i..end], BlendOf(batches[i]));
                // The loop adds one, so it goes on at the first batch after the run.
                i = end - 1;
            }
            else
                DrawMasked(list, batches.Slice(i - stencils, stencils), batches[i]);
            stencils = batches[i].IsStencil ? stencils : 0;
        }
    }

    private void DrawMasked(DrawList list, ReadOnlySpan<Batch> stencils, in Batch masked)
    {
        if (within is { } part && masked.Clip.Intersect(part).IsEmpty)
            return;
        var target = SDL_GetRenderTarget(renderer);
        layers.BeginStencils(list.Output, masked.Clip);
        foreach (ref readonly var stencil in stencils)
            Submit(list, new ReadOnlySpan<Batch>(in stencil), BlendModes.Over);
        layers.BeginPicture();
        // Laid plainly on the cleared layer: the batch's own blend waits for Compose, where it
        // meets the real target instead of an empty one.
        Submit(list, new ReadOnlySpan<Batch>(in masked), BlendModes.Over);
        layers.Cut(masked.Masking);
        SDL_SetRenderTarget(renderer, target);
        layers.Compose(BlendOf(masked), within);
    }

    // Small pictures share atlas pages, so neighbouring batches often differ in nothing that the renderer sees: one call draws them all.
    private int RunEnd(ReadOnlySpan<Batch> batches, int start)
    {
        ref readonly var first = ref batches[start];
        var (handle, blend, straight) = (textures.Of(first).Handle, BlendOf(first), textures.IsStraight(first));
        // The end is exclusive and at least one past the start, so the caller moves on even when
        // no neighbour matches.
        var end = start + 1;
        while (end < batches.Length && batches[end] is { IsStencil: false } next && next.Clip == first.Clip
            && textures.Of(next).Handle == handle && BlendOf(next) == blend && textures.IsStraight(next) == straight)
            end++;
        return end;
    }

    /// <summary>
    /// Draws a run in one call. Clip, texture and blend are taken from its first batch, so all of
    /// the run must share them, as RunEnd sees to. The list's own corners serve only for a single
    /// batch that uses a whole texture and needs no straight colours; otherwise Adapt builds new
    /// ones.
    /// </summary>
    private void Submit(DrawList list, ReadOnlySpan<Batch> run, SDL_BlendMode blend)
    {
        if (within is { } part && !Touches(list, run, part))
            return;
        ref readonly var first = ref run[0];
        var copy = textures.Of(first);
        var texture = (SDL_Texture*)copy.Handle;
        var straight = textures.IsStraight(first) && blend == BlendModes.Over;
        var corners = list.Vertices.Slice(first.FirstVertex, first.VertexCount);
        var order = list.Indices.Slice(first.FirstIndex, first.IndexCount);
        if (run.Length > 1 || straight || copy.Part is not null)
        {
            Adapt(list, run, straight);
            corners = CollectionsMarshal.AsSpan(adapted);
            order = CollectionsMarshal.AsSpan(joined);
        }
        blend = straight ? BlendModes.StraightOver : blend;
        if (!Clip(first.Clip, list.Output))
            return;
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);
        // The cast needs Vertex to have the same memory layout as SDL_Vertex: position, colour,
        // then texture coordinates.
        fixed (Vertex* vertices = corners)
        fixed (int* indices = order)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertices, corners.Length, indices, order.Length);
    }

    /// <summary>
    /// Uses the same bounds by which the kept frame finds its parts, pixel margin included, so the
    /// two agree on what a batch can reach.
    /// </summary>
    private static bool Touches(DrawList list, ReadOnlySpan<Batch> run, PixelBox part)
    {
        foreach (ref readonly var batch in run)
        {
            if (!KeptFrame.Bounds(list.Vertices, batch).Intersect(part).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>Puts the run's corners in one list, each mapped into its part of the texture, with straight colours where needed.</summary>
    private void Adapt(DrawList list, ReadOnlySpan<Batch> run, bool straight)
    {
        adapted.Clear();
        joined.Clear();
        foreach (ref readonly var batch in run)
        {
            // Indices count from their own batch's first corner, so they are shifted before its
            // corners are added. After a batch of 4 corners, index 2 becomes 6.
            foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
                joined.Add(adapted.Count + index);
            var part = textures.Of(batch).Part ?? new Rect(0, 0, 1, 1);
            foreach (var (position, color, uv) in list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            {
                // Divides the colour by its alpha: (0.2, 0.1, 0, 0.5) becomes (0.4, 0.2, 0, 0.5).
                // Zero alpha is left as it is, as there is nothing to divide by.
                var shown = straight && color.W > 0 ? (color / color.W) with { W = color.W } : color;
                adapted.Add(new Vertex(position, shown, part.Min + uv * part.Size));
            }
        }
    }

    /// <summary>
    /// Multiply is asked first, so it wins even for an opaque batch.
    /// </summary>
    private static SDL_BlendMode BlendOf(in Batch batch) =>
        batch.Blend == Blend.Multiply ? BlendModes.Multiply : batch.IsOpaque ? BlendModes.Replace : BlendModes.Over;
}
