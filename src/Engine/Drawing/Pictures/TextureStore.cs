namespace Engine;

/// <summary>Knows which textures are worth their memory, and decodes them off the main thread for the renderer.</summary>
public sealed class TextureStore
{
    private readonly World world;
    private readonly HashSet<Texture> held = [];
    private readonly HashSet<Texture> wanted = [];
    private readonly Dictionary<Texture, Task<IPicture>> decoding = [];
    private bool releaseAsked;

    internal TextureStore(World world) => this.world = world;

    /// <summary>Rises with every release; a renderer then drops its copies of what is no longer held.</summary>
    public int Releases { get; private set; }

    public bool Holds(Texture texture) => held.Contains(texture);

    /// <summary>After the next draw, lets go of all that it did not show and that was not preloaded since the last release.</summary>
    public void ReleaseUnused() => releaseAsked = true;

    /// <summary>Starts decoding, so that the pictures that one frame lacks are decoded side by side.</summary>
    public void Request(Texture texture)
    {
        held.Add(texture);
        if (texture.Written is null && !decoding.ContainsKey(texture))
            decoding[texture] = Decode(texture, world.Host.Pictures);
    }

    /// <summary>Hands over the pixels, waiting for them if need be. A broken file is logged and drawn as nothing.</summary>
    public IPicture Take(Texture texture)
    {
        Request(texture);
        if (texture.Written is { } written)
            return written;
        decoding.Remove(texture, out var task);
        try
        {
            var picture = task!.GetAwaiter().GetResult();
            texture.IsOpaque = picture.IsOpaque;
            return picture;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            world.Log.Error($"The picture {texture.Name} cannot be read: {error.Message}");
            return new MemoryPicture(1, 1);
        }
    }

    /// <summary>Waits until every picture asked for is decoded: for a clock driven by hand, whose frames give the decoders no time.</summary>
    public void AwaitDecoding() =>
        ((Task)Task.WhenAll(decoding.Values)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    /// <summary>False while its pixels are being decoded, when taking them would wait.</summary>
    public bool IsReady(Texture texture) => !decoding.TryGetValue(texture, out var task) || task.IsCompleted;

    internal void Preload(Texture texture)
    {
        if (!world.Screen.IsShown)
            return;
        wanted.Add(texture);
        if (!held.Contains(texture))
            Request(texture);
    }

    internal void AfterDraw(DrawList list)
    {
        if (!releaseAsked)
            return;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                wanted.Add(texture);
        }
        foreach (var unused in held.Except(wanted))
        {
            if (decoding.Remove(unused, out var task))
                task.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        held.IntersectWith(wanted);
        wanted.Clear();
        releaseAsked = false;
        Releases++;
    }

    private static Task<IPicture> Decode(Texture texture, IPictureDecoder? decoder) => Task.Run(() => texture.Open(decoder));
}
