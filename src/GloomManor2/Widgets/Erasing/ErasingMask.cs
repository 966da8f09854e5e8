/// <summary>A scratch-off layer: dragging over it clears round dabs in a copy of a stencil's picture.</summary>
public class ErasingMask : Component, IDrag, IValidated
{
    public SpriteStencil maskSprite = null!;

    /// <summary>Of a dab, in the sprite's units.</summary>
    public float radius = 10;

    private readonly HashSet<(int X, int Y)> pointed = [];
    private readonly List<Puncture> pointBuffer = [];
    private Pixel[] maskPixels = [];
    private Texture? targetTexture;
    private Task<Pixel[]>? reading;

    public float rad => radius / maskSprite.Transform.Scale.X;

    private Sprite Sprite => maskSprite.Sprite!;

    public void OnDrag(PointerEvent pointer) => AddPoint(pointer.WorldPosition.XY);

    /// <summary>Queues a dab at a world point; a range of -1 stands for <see cref="rad"/>. No pixel is dabbed at twice.</summary>
    public void AddPoint(Vector2 point, float range = -1)
    {
        var share = (maskSprite.Transform.ToLocal(point.At(0)).XY - Sprite.Bounds.Min) / Sprite.Size;
        var dab = new Puncture(share * new Vector2(Sprite.Texture.Width, Sprite.Texture.Height), range == -1 ? rad : range);
        if (pointed.Add(dab.Centre)) pointBuffer.Add(dab);
    }

    /// <summary>Dabs along a path, every <paramref name="maxRange"/> and with that range.</summary>
    public void AddLine(List<Vector2> points, float maxRange)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxRange);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var point = from; point != to; point = Maths.MoveTowards(point, to, maxRange)) AddPoint(point, maxRange);
        }

        if (points.Count > 0) AddPoint(points[^1], maxRange);
    }

    public void Validate(Action<string> reportMistake)
    {
        if (maskSprite.Sprite is null) reportMistake("The stencil of an ErasingMask needs a sprite.");
    }

    // The stencil's picture is read on a worker, as reading it took a frame of its own when the view first opened. The copy is made once
    // it is read, or as soon as a dab needs it.
    protected override void OnStart() => reading = Task.Run(Sprite.Texture.ReadPixels);

    protected override void OnFixedUpdate()
    {
        if (reading is { } read && (read.IsCompleted || pointBuffer.Count > 0))
        {
            reading = null;
            MakeCopy(read.GetAwaiter().GetResult());
        }

        if (pointBuffer.Count == 0 || targetTexture is null) return;
        foreach (var dab in pointBuffer) Pierce(dab, targetTexture.Width, targetTexture.Height);
        pointBuffer.Clear();
        targetTexture.WritePixels(maskPixels);
    }

    private static int Round(float value) => (int)MathF.Round(value);

    private void MakeCopy(Pixel[] pixels)
    {
        var defaultTexture = Sprite.Texture;
        maskPixels = pixels;
        targetTexture = new Texture(defaultTexture.Width, defaultTexture.Height);
        targetTexture.WritePixels(maskPixels);
        maskSprite.Sprite = Sprite.With(targetTexture);
        Sprite.Name = "MaskCopyTexture";
    }

    private void Pierce(Puncture dab, int width, int height)
    {
        var reach = width / Sprite.Size.X * dab.Range * maskSprite.Transform.Scale.X;
        var (left, right) = (Math.Max(0, Round(dab.Position.X - reach)), Math.Min(width, Round(dab.Position.X + reach)));
        var (bottom, top) = (Math.Max(0, Round(dab.Position.Y - reach)), Math.Min(height, Round(dab.Position.Y + reach)));
        var centre = new Vector2(dab.Centre.X, dab.Centre.Y);
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (Vector2.DistanceSquared(new Vector2(x, y), centre) <= reach * reach) maskPixels[x + width * y].A = 0;
            }
        }
    }

    /// <summary>A dab that waits for the next fixed step. Its position is in the texture's pixels.</summary>
    private readonly record struct Puncture(Vector2 Position, float Range)
    {
        public (int X, int Y) Centre => (Round(Position.X), Round(Position.Y));
    }
}
