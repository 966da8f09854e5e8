using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>
/// The last frame, kept in a layer of its own, so that the next need only be drawn where it differs: a still room with a drip or a
/// flicker then costs one copy of the layer and the few pixels around what moved. Where all of it keeps changing, frames are drawn
/// straight to the screen instead.
/// </summary>
internal sealed unsafe class KeptFrame(SDL_Renderer* renderer)
{
    /// <summary>After so many frames in a row that changed all over, the layer is left alone until things calm down.</summary>
    private const int BusyFrames = 8;

    private readonly List<Seen> seen = [];
    private readonly List<Vertex> seenVertices = [];
    private readonly List<int> seenIndices = [];
    private SDL_Texture* layer;
    private PixelBox layerSize;
    private Color? seenBackground;
    private PixelBox seenOutput;
    private bool isCurrent;
    private int busy;

    public SDL_Texture* Layer => layer;

    /// <summary>
    /// Compares the frame with the last. Answers the part of the layer to draw again, which may be empty, or null when the frame should
    /// be drawn straight to the screen.
    /// </summary>
    public PixelBox? Changed(DrawList list, TextureCache textures)
    {
        var changed = Difference(list, textures);
        Remember(list, textures);
        busy = changed == list.Output ? busy + 1 : 0;
        if (busy > BusyFrames)
        {
            isCurrent = false;
            return null;
        }
        if (layerSize != list.Output)
            NewLayer(list.Output);
        var redrawn = isCurrent ? changed : list.Output;
        isCurrent = true;
        return redrawn;
    }

    public void Clear()
    {
        if (layer is not null)
            SDL_DestroyTexture(layer);
        layer = null;
        (layerSize, isCurrent, busy) = (default, false, 0);
        seen.Clear();
    }

    private void NewLayer(PixelBox output)
    {
        if (layer is not null)
            SDL_DestroyTexture(layer);
        isCurrent = false;
        layer = (SDL_Texture*)TextureCache.NewTexture(renderer, output.Width, output.Height, isTarget: true);
        SDL_SetTextureScaleMode(layer, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(layer, BlendModes.Replace);
        layerSize = output;
    }

    /// <summary>Where this frame differs from the last: the old and new places of every batch that changed, or all of it.</summary>
    private PixelBox Difference(DrawList list, TextureCache textures)
    {
        var batches = list.Batches;
        if (list.Background != seenBackground || list.Output != seenOutput || batches.Length != seen.Count)
            return list.Output;
        PixelBox? changed = null;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var now = ref batches[i];
            var then = seen[i];
            if (!IsAlike(now, then.Batch))
                return list.Output;
            if (now.Texture?.Version != then.Version || textures.Of(now) != then.Copy || !SameCorners(list, now))
                changed = Join(Join(changed, Bounds(list.Vertices, now)), Bounds(CollectionsMarshal.AsSpan(seenVertices), now));
        }
        return changed?.Intersect(list.Output) ?? default;
    }

    private static bool IsAlike(in Batch now, in Batch was) =>
        now.Texture == was.Texture && now.Blend == was.Blend && now.IsOpaque == was.IsOpaque && now.IsStencil == was.IsStencil
        && now.Masking == was.Masking && now.Clip == was.Clip && now.FirstVertex == was.FirstVertex && now.VertexCount == was.VertexCount
        && now.FirstIndex == was.FirstIndex && now.IndexCount == was.IndexCount;

    private bool SameCorners(DrawList list, in Batch batch) =>
        MemoryMarshal.AsBytes(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(seenVertices).Slice(batch.FirstVertex, batch.VertexCount)))
        && list.Indices.Slice(batch.FirstIndex, batch.IndexCount).SequenceEqual(CollectionsMarshal.AsSpan(seenIndices).Slice(batch.FirstIndex, batch.IndexCount));

    /// <summary>The whole pixels that a batch's corners may touch, within its clip; a pixel more all round for filtering.</summary>
    private static PixelBox Bounds(ReadOnlySpan<Vertex> vertices, in Batch batch)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices.Slice(batch.FirstVertex, batch.VertexCount))
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        var box = new PixelBox((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
        return box.Intersect(batch.Clip);
    }

    private static PixelBox Join(PixelBox? a, PixelBox b) =>
        b.IsEmpty ? a ?? b
        : a is not { IsEmpty: false } known ? b
        : new PixelBox(Math.Min(known.Left, b.Left), Math.Min(known.Top, b.Top), Math.Max(known.Right, b.Right), Math.Max(known.Bottom, b.Bottom));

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

    private readonly record struct Seen(Batch Batch, int Version, TextureCopy Copy);
}
