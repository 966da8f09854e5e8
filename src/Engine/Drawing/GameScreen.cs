namespace Engine;

/// <summary>The picture that the player sees: always 1920 x 1080 logical pixels, y up, whatever the window.</summary>
public sealed class GameScreen
{
    public const int LogicalWidth = 1920;
    public const int LogicalHeight = 1080;
    public const float PixelsPerUnit = 100;

    private readonly World world;
    private readonly DrawList list = new();
    private readonly List<Place> places = [];
    private readonly List<Visual> visuals = [];

    internal GameScreen(World world)
    {
        this.world = world;
        Textures = new TextureStore(world);
        world.Scenes.Loaded += _ => Textures.ReleaseUnused();
    }

    public int Width => LogicalWidth;
    public int Height => LogicalHeight;
    public Vector2 Size => new(Width, Height);
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Logical pixels to the inch. The host keeps it true as the window changes.</summary>
    public float Dpi { get; set; } = 96;

    /// <summary>The most frames a second that the host runs; 0 or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Set by a host that draws every frame: only then are pictures decoded ahead.</summary>
    public bool IsShown { get; set; }

    public TextureStore Textures { get; }

    internal GlyphAtlas Glyphs { get; } = new();
    internal Sprite SoftDot => field ??= MakeSoftDot();

    /// <summary>Whether the system's fonts have every character of a text.</summary>
    public bool CanWrite(string text) => world.Host.Fonts?.Cover(text) ?? false;

    /// <summary>Lists what the world shows, for an output of so many real pixels. The list is good until the next call.</summary>
    public DrawList Draw(int width, int height)
    {
        world.Enter();
        var camera = Camera.Find();
        list.Begin(width, height, camera?.ToScreen ?? Camera.DefaultToScreen, camera?.Background ?? Color.Black);
        Glyphs.BeginFrame();
        Sort();
        foreach (var place in places)
        {
            var visual = visuals[place.Index];
            world.Log.Guard((visual, list), static call => call.visual.Draw(call.list), visual);
        }
        Textures.AfterDraw(list);
        return list;
    }

    private void Sort()
    {
        places.Clear();
        visuals.Clear();
        foreach (var visual in Stage.Live<Visual>())
        {
            var z = visual.IsOverlay ? 0 : visual.Transform.Position.Z;
            if (Math.Abs(z) > Camera.Reach)
                continue;
            places.Add(new Place(visual.IsOverlay, visual.Order, z, visuals.Count));
            visuals.Add(visual);
        }
        places.Sort();
    }

    private static Sprite MakeSoftDot()
    {
        const int Side = 64;
        var pixels = new Pixel[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / (Side / 2) - Vector2.One;
            var strength = Math.Max(0, 1 - fromMiddle.LengthSquared());
            pixels[i] = new Pixel(255, 255, 255, (byte)(255 * strength * strength));
        }
        var texture = new Texture(Side, Side);
        texture.WritePixels(pixels);
        return new Sprite(texture);
    }

    private readonly record struct Place(bool IsOverlay, int Order, float Z, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            IsOverlay != other.IsOverlay ? IsOverlay.CompareTo(other.IsOverlay)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Index.CompareTo(other.Index);
    }
}
