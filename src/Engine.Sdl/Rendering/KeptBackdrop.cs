using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>
/// The back of the frame that has not changed since the last, kept drawn in a layer of its own: a still room then costs one copy of it
/// and whatever moves in front. What is kept is what has stood still for several frames, so that a flicker now and then in front of
/// it does not have it drawn again and again.
/// </summary>
internal sealed unsafe class KeptBackdrop(SDL_Renderer* renderer)
{
    /// <summary>Fewer batches than this are drawn as quickly as the layer is copied.</summary>
    private const int ShortestKept = 2;

    /// <summary>The frames for which the batches kept must have stood still.</summary>
    private const int StillFrames = 8;

    private readonly List<Seen> seen = [];
    private readonly List<Vertex> seenVertices = [];
    private readonly List<int> seenIndices = [];
    private SDL_Texture* layer;
    private PixelBox layerSize;
    private Color? seenBackground;
    private PixelBox seenOutput;
    private readonly int[] lastSteady = new int[StillFrames];
    private int frame;

    /// <summary>How many of the first batches the layer holds.</summary>
    public int Kept { get; private set; }

    public SDL_Texture* Layer => layer;

    /// <summary>Compares the frame with the last, and answers how many of its first batches should now be drawn into the layer: 0 for none.</summary>
    public int ToKeep(DrawList list, TextureCache textures)
    {
        var steady = Steady(list, textures);
        Remember(list, textures);
        if (Kept > steady)
            Kept = 0;
        lastSteady[frame++ % StillFrames] = steady;
        var still = lastSteady.Min();
        return still >= ShortestKept && still != Kept ? still : 0;
    }

    /// <summary>Makes the layer the target, to draw the first so many batches into; the caller then sets the target back.</summary>
    public void BeginLayer(PixelBox output, int batches)
    {
        if (layerSize != output)
        {
            Clear();
            layer = (SDL_Texture*)TextureCache.NewTexture(renderer, output.Width, output.Height, isTarget: true);
            SDL_SetTextureScaleMode(layer, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_SetTextureBlendMode(layer, BlendModes.Replace);
            layerSize = output;
        }
        SDL_SetRenderTarget(renderer, layer);
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        Kept = batches;
    }

    public void Clear()
    {
        if (layer is not null)
            SDL_DestroyTexture(layer);
        layer = null;
        (layerSize, Kept) = (default, 0);
        Array.Clear(lastSteady);
        seen.Clear();
    }

    /// <summary>How many of the first batches are as they were in the last frame, stopping short of a stencil that masks what follows.</summary>
    private int Steady(DrawList list, TextureCache textures)
    {
        if (list.Background != seenBackground || list.Output != seenOutput)
            return 0;
        var batches = list.Batches;
        var same = 0;
        while (same < batches.Length && same < seen.Count && IsSame(list, batches[same], seen[same], textures))
            same++;
        while (same > 0 && batches[same - 1].IsStencil)
            same--;
        return same;
    }

    private bool IsSame(DrawList list, in Batch now, in Seen then, TextureCache textures)
    {
        var was = then.Batch;
        return now.Texture == was.Texture && now.Texture?.Version == then.Version && textures.Of(now) == then.Copy
            && now.Blend == was.Blend && now.IsOpaque == was.IsOpaque && now.IsStencil == was.IsStencil && now.Masking == was.Masking
            && now.Clip == was.Clip && now.FirstVertex == was.FirstVertex && now.VertexCount == was.VertexCount
            && now.FirstIndex == was.FirstIndex && now.IndexCount == was.IndexCount
            && Bytes(list.Vertices.Slice(now.FirstVertex, now.VertexCount)).SequenceEqual(Bytes(Part(seenVertices, now.FirstVertex, now.VertexCount)))
            && list.Indices.Slice(now.FirstIndex, now.IndexCount).SequenceEqual(Part(seenIndices, now.FirstIndex, now.IndexCount));
    }

    private void Remember(DrawList list, TextureCache textures)
    {
        seen.Clear();
        foreach (ref readonly var batch in list.Batches)
            seen.Add(new Seen(batch, batch.Texture?.Version ?? 0, textures.Of(batch)));
        seenVertices.Clear();
        seenVertices.AddRange(list.Vertices);
        seenIndices.Clear();
        seenIndices.AddRange(list.Indices);
        (seenBackground, seenOutput) = (list.Background, list.Output);
    }

    private static ReadOnlySpan<T> Part<T>(List<T> kept, int start, int count) => CollectionsMarshal.AsSpan(kept).Slice(start, count);

    private static ReadOnlySpan<byte> Bytes(ReadOnlySpan<Vertex> vertices) => MemoryMarshal.AsBytes(vertices);

    private readonly record struct Seen(Batch Batch, int Version, TextureCopy Copy);
}
