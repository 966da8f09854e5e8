using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>
/// The last frame, kept in a layer of its own, so that the next need only be drawn where it differs: a still room with a drip or a
/// flicker then costs one copy of the layer and the few pixels around what moved. Things that change far apart are drawn again each in
/// a part of its own, not in one box around them all. Where all of it keeps changing, frames are drawn straight to the screen instead.
/// </summary>
internal sealed unsafe class KeptFrame(SDL_Renderer* renderer)
{
    /// <summary>After so many frames in a row that changed all over, the layer is left alone until things calm down.</summary>
    private const int BusyFrames = 8;

    /// <summary>The most parts drawn again in a frame: more are joined, those first that it costs the fewest pixels to join.</summary>
    private const int MostParts = 8;

    private readonly List<Seen> seen = [];
    private readonly List<PixelBox> parts = [];
    private readonly List<Vertex> seenVertices = [];
    private readonly List<int> seenIndices = [];
    private SDL_Texture* layer;
    private PixelBox layerSize;
    private Color? seenBackground;
    private PixelBox seenOutput;
    private bool isCurrent;
    private int busy;

    public SDL_Texture* Layer => layer;

    /// <summary>The parts of the layer to draw again, as <see cref="Changed"/> found them; none when nothing changed.</summary>
    public ReadOnlySpan<PixelBox> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>
    /// Compares the frame with the last and finds the <see cref="Parts"/> of the layer to draw again. Answers false when the frame should
    /// be drawn straight to the screen instead.
    /// </summary>
    public bool Changed(DrawList list, TextureCache textures)
    {
        var all = !FindDifference(list, textures);
        Remember(list, textures);
        busy = all ? busy + 1 : 0;
        if (busy > BusyFrames)
        {
            isCurrent = false;
            return false;
        }
        if (layerSize != list.Output)
            NewLayer(list.Output);
        if (!isCurrent || all)
        {
            parts.Clear();
            parts.Add(list.Output);
        }
        isCurrent = true;
        return true;
    }

    public void Clear()
    {
        if (layer is not null)
            SDL_DestroyTexture(layer);
        layer = null;
        (layerSize, isCurrent, busy) = (default, false, 0);
        seen.Clear();
        parts.Clear();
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

    /// <summary>Finds the parts where this frame differs from the last: the old and new places of every batch that changed. False when all of it does.</summary>
    private bool FindDifference(DrawList list, TextureCache textures)
    {
        parts.Clear();
        var batches = list.Batches;
        if (list.Background != seenBackground || list.Output != seenOutput || batches.Length != seen.Count)
            return false;
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var now = ref batches[i];
            var then = seen[i];
            if (!IsAlike(now, then.Batch))
                return false;
            if (now.Texture?.Version == then.Version && textures.Of(now) == then.Copy && SameCorners(list, now))
                continue;
            Add(Bounds(list.Vertices, now).Intersect(list.Output));
            Add(Bounds(CollectionsMarshal.AsSpan(seenVertices), now).Intersect(list.Output));
        }
        return parts is not [var only] || only != list.Output;
    }

    /// <summary>Adds a box to the parts, joined with every part that it overlaps or that it costs no more pixels to draw as one.</summary>
    private void Add(PixelBox box)
    {
        if (box.IsEmpty)
            return;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!IsWorthJoining(parts[i], box))
                continue;
            box = Join(parts[i], box);
            parts.RemoveAt(i);
            i = -1;
        }
        parts.Add(box);
        if (parts.Count > MostParts)
            JoinCheapestPair();
    }

    private void JoinCheapestPair()
    {
        var (best, cost) = ((0, 1), long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var added = Area(Join(parts[i], parts[j])) - Area(parts[i]) - Area(parts[j]);
                if (added < cost)
                    (best, cost) = ((i, j), added);
            }
        }
        var joined = Join(parts[best.Item1], parts[best.Item2]);
        parts.RemoveAt(best.Item2);
        parts.RemoveAt(best.Item1);
        Add(joined);
    }

    private static bool IsWorthJoining(PixelBox a, PixelBox b) =>
        !a.Intersect(b).IsEmpty || Area(Join(a, b)) <= Area(a) + Area(b);

    private static long Area(PixelBox box) => (long)box.Width * box.Height;

    private static bool IsAlike(in Batch now, in Batch was) =>
        now.Texture == was.Texture && now.Blend == was.Blend && now.IsOpaque == was.IsOpaque && now.IsStencil == was.IsStencil
        && now.Masking == was.Masking && now.Clip == was.Clip && now.FirstVertex == was.FirstVertex && now.VertexCount == was.VertexCount
        && now.FirstIndex == was.FirstIndex && now.IndexCount == was.IndexCount;

    private bool SameCorners(DrawList list, in Batch batch) =>
        MemoryMarshal.AsBytes(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(seenVertices).Slice(batch.FirstVertex, batch.VertexCount)))
        && list.Indices.Slice(batch.FirstIndex, batch.IndexCount).SequenceEqual(CollectionsMarshal.AsSpan(seenIndices).Slice(batch.FirstIndex, batch.IndexCount));

    /// <summary>The whole pixels that a batch's corners may touch, within its clip; a pixel more all round for filtering.</summary>
    public static PixelBox Bounds(ReadOnlySpan<Vertex> vertices, in Batch batch)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices.Slice(batch.FirstVertex, batch.VertexCount))
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        var box = new PixelBox((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
        return box.Intersect(batch.Clip);
    }

    private static PixelBox Join(PixelBox a, PixelBox b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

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
