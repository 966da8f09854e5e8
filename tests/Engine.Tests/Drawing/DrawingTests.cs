/*
 * Draws small scenes off screen and checks single pixels, batches, decoding and allocation. Static
 * helpers build sprites, mostly from flat one-pixel textures, and put them into the world last
 * made, so no helper is handed a world. Snapshot.Take gives one picture of a world, while
 * Snapshot.Film applies one change before each frame and returns a shot for each. SeenAt turns a
 * world point into screen coordinates, with y upward and 100 to the unit in the default view.
 * Tests of late pictures keep a gate closed so that decoding cannot finish before a chosen frame.
 */
using Engine.Sdl;

namespace Engine.Tests;

public class DrawingTests
{
    private static readonly Pixel Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Black = new(0, 0, 0, 255);
    private static readonly Pixel White = new(255, 255, 255, 255);

    /// <summary>
    /// Making a world also makes it the one that new objects and the static Screen and Scenes work
    /// on, so this field matters even to tests that do not name it.
    /// </summary>
    private readonly World world = new(new HostServices { Pictures = new SkiaPictures(), Fonts = SkiaFonts.Shared });
    private readonly List<string> log = [];

    public DrawingTests() => world.Log.Written += entry => log.Add(entry.Text);

    /// <summary>
    /// The second sprite stays at order 0 and depth 0. A higher order wins even from z 5, at equal
    /// order the smaller z is nearer, and on a full tie the later object covers the earlier. At z
    /// -201 the first sprite is out of the camera's sight, so its higher order does not help.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(0, -1, true)]
    [InlineData(0, 0, false)]
    [InlineData(-1, -5, false)]
    [InlineData(1, -201, false)]
    public void OrderDecidesThenDepthThenHierarchy(int order, float z, bool firstIsInFront)
    {
        var first = Show(Plain(Red, 4, 4), new Vector3(0, 0, z));
        first.Order = order;
        Show(Plain(Green, 4, 4));

        Assert.Equal(firstIsInFront ? Red : Green, SeenAt(0, 0));
    }

    /// <summary>
    /// Multiplying white by 50 gives 50, and alpha mixes that with the untouched backdrop: at 0.5
    /// it is (50 + 255) / 2, about 152. The two steps of tolerance absorb rounding.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 152)]
    [InlineData(0f, 255)]
    public void ALightFadesTowardNoEffect(float alpha, int expected)
    {
        Show(Plain(White, 4, 4));
        Show(Plain(new Pixel(50, 50, 50, 255), 4, 4, Blend.Multiply)).Alpha = alpha;

        Assert.InRange(SeenAt(0, 0).R, expected - 2, expected + 2);
    }

    [Fact]
    public void AFadedSpriteShowsWhatIsBehindIt()
    {
        Show(Plain(Red, 4, 4));
        Show(Plain(Green, 4, 4)).Alpha = 0.25f;

        var seen = SeenAt(0, 0);
        // Red keeps three quarters, 0.75 * 255 = 191, and green brings one quarter, 64.
        Assert.InRange(seen.R, 189, 193);
        Assert.InRange(seen.G, 62, 66);
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void StencilsJoinUpAndCutOnlyMaskedSprites(Masking masking)
    {
        Show(Plain(Green, 12, 4));
        Show(Plain(Red, 12, 4)).Masking = masking;
        // The stencils cover x -4 to -2 and 2 to 4, and reach y 4 where the sprites end at y 2.
        // The point (3, 3) is therefore inside a stencil but beyond both sprites, and black there
        // shows that a stencil is not drawn itself.
        var stencils = new[] { -3, 3 }.Select(x => Place(new SpriteStencil { Sprite = Plain(White, 2, 8) }, new Vector3(x, 0, 0))).ToList();
        var (inside, outside) = masking == Masking.Inside ? (Red, Green) : (Green, Red);

        Assert.Equal([inside, outside, inside, Black], [SeenAt(-3, 0), SeenAt(0, 0), SeenAt(3, 0), SeenAt(3, 3)]);

        // With no stencil left, every point counts as outside: a sprite masked to the inside
        // vanishes and one masked to the outside is whole.
        stencils.ForEach(stencil => stencil.Enabled = false);
        Assert.Equal(outside, SeenAt(3, 0));
    }

    [Fact]
    public void WrittenPixelsStartAtTheBottomLeftAndReadBack()
    {
        var texture = new Texture(2, 2);
        // Rows run from the bottom up: red and red below, then green and a transparent pixel on
        // top. At size 8 each pixel covers 4 units, so the top right quarter lets the black
        // background through.
        Pixel[] pixels = [Red, Red, Green, default];
        texture.WritePixels(pixels);
        Show(new Sprite(texture) { Size = new Vector2(8) });

        Assert.Equal([Red, Green, Black], [SeenAt(-3, -3), SeenAt(-3, 3), SeenAt(3, 3)]);
        Assert.Equal(pixels, texture.ReadPixels());
    }

    [Fact]
    public void WhatIsOffScreenOrBehindAnOpaqueBackdropIsNotDrawn()
    {
        Show(Plain(Red, 4, 4));
        // The backdrop fills the view of 19.2 by 10.8 units and comes after the first red sprite
        // at the same depth, so it hides that one. The third sprite spans x 10 to 14, past the
        // right edge at 9.6.
        var backdrop = Show(new Sprite(Texture.Decode(Png(Green))!) { Size = new Vector2(19.2f, 10.8f) });
        Show(Plain(Red, 4, 4), new Vector3(12, 0, 0));
        Assert.Equal(Green, SeenAt(0, 0));

        Assert.True(Screen.Draw(1280, 720).Batches is [{ IsOpaque: true }]);
        // Once the backdrop lets light through, the sprite behind it has to be drawn again, which
        // makes two batches. The one off screen still adds none.
        backdrop.Alpha = 0.9f;
        Assert.True(Screen.Draw(1280, 720).Batches is [_, { IsOpaque: false }]);
    }

    [Fact]
    public void ABakedLayerLiesWhereItWasDrawnAndABrokenPictureIsOnlyLogged()
    {
        var folder = new MemoryFolder()
            .With("room.art/index.json", """
                {"width":1920,"height":1080,"layers":[
                  {"id":"door","parent":null,"line":3,"pivot":[160,140],"box":[160,140,200,100],"image":"door.png",
                   "imageBox":[160,140,200,100],"blend":"normal","slice":null,"hit":[[160,140,360,140,360,240]]},
                  {"id":"torn","parent":null,"line":4,"pivot":[0,0],"box":[0,0,9,9],"image":"torn.png",
                   "imageBox":[0,0,9,9],"blend":"normal","slice":null,"hit":[]}]}
                """)
            .With("room.art/door.png", Png(Red))
            .With("room.art/torn.png", Png(Red)[..20]);
        var drawing = Drawing.Load(folder, "room.svg")!;
        foreach (var layer in drawing.Layers)
            Show(layer.Sprite!, drawing.PositionOf(layer).At(0));

        var shot = Snapshot.Take(world, 500, 500);

        // The drawing counts y downward and the shot counts it upward, so y 860 in the shot is
        // 1080 - 860 = 220 in the drawing, inside the door's 140 to 240. The other two points lie
        // just right of the door's edge at 360 and above its top.
        Assert.Equal([Red, Black, Black], [shot.At(new(340, 860)), shot.At(new(380, 860)), shot.At(new(340, 960))]);
        // Hit corners are measured from the pivot, in units of 100 pixels and with y turned up:
        // (360, 240) less (160, 140) is (200, 100), which becomes (2, -1).
        Assert.Equal([new(0, 0), new(2, 0), new(2, -1)], drawing.Find("door")!.HitPolygons[0]);
        Assert.Contains("room.art/torn.png", Assert.Single(log));
        Assert.Null(Drawing.Load(folder, "hall"));
    }

    [Fact]
    public void OnlyAShownWorldDecodesAheadAndAReleaseSparesWhatIsInUse()
    {
        var png = Png(Red);
        var (shown, coming, stale) = (new Texture(1, 1, () => png), new Texture(1, 1, () => png), new Texture(1, 1, () => png));
        // Before the world is shown a preload starts nothing, so the same call has to be repeated
        // below.
        stale.Preload();
        Assert.False(Screen.Textures.Holds(stale));

        Screen.IsShown = true;
        stale.Preload();
        Show(new Sprite(shown) { Size = Vector2.One });
        // The order of calls is the test. The stale texture goes through both releases without
        // being drawn, while the shown one is drawn between them and the coming one is preloaded
        // between them, which spares both from the second.
        Screen.Textures.ReleaseUnused();
        Assert.Equal(Red, SeenAt(0, 0));
        coming.Preload();
        Screen.Textures.ReleaseUnused();
        Screen.Draw(192, 108);

        Assert.Equal([true, true, false], new[] { shown, coming, stale }.Select(Screen.Textures.Holds));
    }

    // The pictures of the first scene are decoded while its hooks run, those of its switched-off branches only when they are shown.
    [Fact]
    public void TheFirstSceneStartsDecodingItsShownPicturesAsItComesIn()
    {
        var png = Png(Red);
        var (shown, hidden) = (new Texture(1, 1, () => png), new Texture(1, 1, () => png));
        Screen.IsShown = true;
        Scenes.Source = new OneScene(() =>
        {
            var room = SceneObject.NewTemplate("room");
            room.Add(new SpriteView { Sprite = new Sprite(shown) });
            var view = new SceneObject("close-view", room);
            view.Add(new UiImage { Sprite = new Sprite(hidden) });
            // Switched off before the scene is handed over, so its picture must not be asked for
            // when the scene loads.
            view.SetActive(false);
            return room;
        });

        Scenes.Load("Ward");

        Assert.Equal([true, false], new[] { shown, hidden }.Select(Screen.Textures.Holds));
    }

    /// <summary>
    /// Builds its scene anew at each Prepare and ignores the name asked for.
    /// </summary>
    private sealed class OneScene(Func<SceneObject> build) : ISceneSource
    {
        public IReadOnlyList<string> BuildOrder => [];

        public PreparedScene Prepare(string name) => new([build()], () => 1);
    }

    [Fact]
    public void TheCameraConvertsAsItDraws()
    {
        var camera = Place(new Camera { HalfHeight = 2.7f }, new Vector3(3, 1, -10));
        Place(new LineView { Points = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)], Width = 0.2f }, new Vector3(4, 2, 0));

        // A half height of 2.7 puts 200 pixels on a unit. The point is 2 right of and 1.5 above
        // the camera, giving 960 + 400 = 1360 and 540 + 300 = 840, and z is its distance of 10
        // from the camera.
        Assert.Equal(new Vector3(1360, 840, 10), camera.WorldToScreen(new Vector3(5, 2.5f, 0)));
        Assert.Equal(new Vector3(5, 2.5f, 0), camera.ScreenToWorld(new Vector3(1360, 840, 10)));
        var shot = Snapshot.Take(world, 192, 108);
        // The line's upright part runs along world x 5 from y 2 to 3, so it passes through the
        // first point. The second is world (4.5, 2.5), in the open corner of the bend.
        Assert.Equal([White, Black], [shot.At(new(1360, 840)), shot.At(new(1260, 840))]);
    }

    [Fact]
    public void ParticlesComeAtTheirRateAndOutliveAStop()
    {
        // Twenty a second for half a second makes about 10. After the stop the oldest is 0.9
        // seconds old and still alive, and 0.7 seconds later even the youngest has passed its
        // lifetime of 1.
        var emitter = Place(new ParticleEmitter { Rate = 20, Lifetime = 1, Variation = 0 });
        Run(0.5f);
        Assert.InRange(emitter.Count, 9, 10);

        emitter.Stop();
        Run(0.4f);
        Assert.InRange(emitter.Count, 9, 10);
        Run(0.7f);
        Assert.Equal(0, emitter.Count);
    }

    // A window's renderer keeps the last frame and draws the next only where it differs: every change must show all the same.
    [Fact]
    public void AKeptFrameShowsEveryChange()
    {
        // The changes are built here, before filming starts, and so hold objects of the first
        // world. The loop below builds them again after making a fresh world, because they act on
        // the objects they were built with.
        var filmed = Snapshot.Film(world, 192, 108, ChangesInAStillRoom());

        foreach (var (frame, shot) in filmed.Index())
        {
            var fresh = new World(new HostServices { Pictures = new SkiaPictures(), Fonts = SkiaFonts.Shared });
            foreach (var change in ChangesInAStillRoom().Take(frame + 1))
                change();
            // The fresh world replays all changes up to this frame and is drawn once from nothing,
            // so a difference means the kept frame missed one.
            Assert.True(Snapshot.Take(fresh, 192, 108).Rgba.SequenceEqual(shot.Rgba), $"frame {frame}");
        }
    }

    // A window does not stop the game for pictures that are still being decoded: it shows its last frame again until they are.
    [Fact]
    public void AFrameWaitsForItsPicturesWithoutStoppingTheGame()
    {
        using var gate = new ManualResetEventSlim();
        var png = Png(Green);
        // The reader blocks a decoding thread, not the game, until the gate opens. The time limit
        // keeps a failing test from hanging.
        var late = new Texture(1, 1, () => gate.Wait(TimeSpan.FromSeconds(10)) ? png : []);
        Show(Plain(Red, 20, 12));

        var filmed = Snapshot.Film(world, 192, 108,
            () => { },
            () => Show(new Sprite(late) { Size = new Vector2(4, 4) }, new Vector3(0, 0, -1)),
            () => WaitUntilDecoded(late, gate));

        // The second shot is still red because the sprite exists while its picture is locked up.
        // The third change opens the gate and waits, so that frame can show green.
        Assert.Equal([Red, Red, Green], filmed.Select(shot => shot.At(Centre)));
    }

    // The new pictures of a frame go up about a screen's worth at a time, each such frame is not drawn, and the frame is shown once they
    // are all up.
    [Fact]
    public void ANewRoomsPicturesGoUpOverFramesAndShowTogether()
    {
        using var gate = new ManualResetEventSlim();
        Texture Screenful(Pixel pixel)
        {
            var png = Png(pixel);
            // Each texture declares a full screen of pixels although its PNG holds one, which
            // makes two of them too much for a single frame.
            return new Texture(1920, 1080, () => gate.Wait(TimeSpan.FromSeconds(10)) ? png : []);
        }
        var (left, right) = (Screenful(Green), Screenful(White));
        Show(Plain(Red, 20, 12));
        Vector2 At(float x) => Vector2.Transform(new Vector2(x, 0), Camera.DefaultToScreen);

        var filmed = Snapshot.Film(world, 192, 108,
            () => { },
            () =>
            {
                Show(new Sprite(left) { Size = new Vector2(4, 4) }, new Vector3(-4, 0, -1));
                Show(new Sprite(right) { Size = new Vector2(4, 4) }, new Vector3(4, 0, -1));
            },
            () =>
            {
                // Opening the gate here frees both readers, since it stays open once set. Both
                // pictures are then decoded before the third frame, and the delay that remains
                // comes from putting them up one by one.
                WaitUntilDecoded(left, gate);
                WaitUntilDecoded(right);
            },
            () => { },
            () => { });

        Assert.Equal([(Red, Red), (Red, Red), (Red, Red), (Red, Red), (Green, White)], filmed.Select(shot => (shot.At(At(-4)), shot.At(At(4)))));
    }

    // A large picture that nothing has drawn for ten seconds of frames is let go, and read again when it is shown again.
    [Fact]
    public void APictureUnseenForLongIsLetGoAndComesBack()
    {
        var (png, reads) = (Png(Green, width: 200), 0);
        var big = new Texture(200, 1, () =>
        {
            // The reader can run on another thread than the test, hence the interlocked count.
            Interlocked.Increment(ref reads);
            return png;
        });
        Show(Plain(Red, 20, 12));
        var view = Show(new Sprite(big) { Size = new Vector2(4, 4) }, new Vector3(0, 0, -1));

        List<Action> changes =
        [
            () => { },
            () => view.Enabled = false,
            .. Enumerable.Repeat(() => { }, 600),
            () => view.Enabled = true,
            () => WaitUntilDecoded(big),
        ];
        var filmed = Snapshot.Film(world, 192, 108, changes);

        // The last shot but one is taken just after the view is switched on again: the picture is
        // being read a second time, so the old red frame stays. Two reads in all prove that it was
        // let go once.
        Assert.Equal([Green, Red, Red, Green], new[] { filmed[0], filmed[1], filmed[^2], filmed[^1] }.Select(shot => shot.At(Centre)));
        Assert.Equal(2, reads);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        Show(Plain(Red, 4, 4)).Masking = Masking.Inside;
        Place(new SpriteStencil { Sprite = Plain(White, 1, 1) });
        Place(new LineView { Points = [Vector3.Zero, Vector3.One] });
        Place(new TextView { Text = "Hush" });
        // The first frames may fill caches and grow buffers. Measuring starts after them, and it
        // counts allocations of this thread alone.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            Screen.Draw(1280, 720);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Screen.Draw(1280, 720);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A backdrop, a masked sprite and three more, in the world last made: one behind the others and one in front move.</summary>
    private static List<Action> ChangesInAStillRoom()
    {
        var back = Show(Plain(Red, 20, 12));
        var middle = Show(Plain(Green, 4, 4), new Vector3(-4, 0, -1));
        Show(Plain(White, 2, 2), new Vector3(0, 0, -2)).Masking = Masking.Inside;
        Place(new SpriteStencil { Sprite = Plain(White, 1, 1) }, new Vector3(0, 0, -2));
        var front = Show(Plain(Black, 2, 2), new Vector3(5, 0, -3));
        // This sprite moves behind the green one, which covers x -6 to -2. In every third step it
        // sits at x -2 and sticks out halfway past the edge, so a redraw has to respect what lies
        // in front.
        var drip = Show(Plain(White, 0.3f, 0.5f), new Vector3(-4, 0, -0.5f));
        var moves = Enumerable.Range(0, 12).Select(step => (Action)(() =>
        {
            front.Transform.Position = new Vector3(5, step / 2f - 3, -3);
            drip.Transform.Position = new Vector3(-4 + step % 3, 1 - step / 4f, -0.5f);
        })).ToList();
        return
        [
            .. moves,
            () => middle.Color = new Color(0, 0, 1),
            .. moves,
            () => middle.Transform.Position = new Vector3(-6, 2, -1),
            .. moves,
            () => back.Sprite!.Texture.WritePixels([White]),
            .. moves,
            () => back.Sprite!.Texture.WritePixels([Red]),
            .. moves,
        ];
    }

    private void Run(float seconds)
    {
        // Steps of 0.02 seconds: 0.5 seconds make 25 of them, and a part of a step counts as a
        // whole one.
        for (var i = 0; i < seconds * 50; i++)
            world.Step(0.02);
    }

    /// <summary>
    /// Draws the whole world anew at each call, so it shows changes made since the last one.
    /// </summary>
    private Pixel SeenAt(float x, float y) => Snapshot.Take(world, 192, 108).At(Vector2.Transform(new(x, y), Camera.DefaultToScreen));

    private static T Place<T>(T component, Vector3 at = default)
        where T : Component
    {
        var thing = new SceneObject(typeof(T).Name);
        thing.Transform.Position = at;
        return thing.Add(component);
    }

    private static SpriteView Show(Sprite sprite, Vector3 at = default) => Place(new SpriteView { Sprite = sprite }, at);

    private static Sprite Plain(Pixel pixel, float width, float height, Blend blend = Blend.Normal)
    {
        var texture = new Texture(1, 1);
        texture.WritePixels([pixel]);
        return new Sprite(texture) { Size = new Vector2(width, height), Blend = blend };
    }

    private static Vector2 Centre => Vector2.Transform(Vector2.Zero, Camera.DefaultToScreen);

    /// <summary>
    /// Opens the gate first, if there is one, because a reader still blocked on it could not finish
    /// within the wait.
    /// </summary>
    private static void WaitUntilDecoded(Texture texture, ManualResetEventSlim? gate = null)
    {
        gate?.Set();
        Assert.True(SpinWait.SpinUntil(() => Screen.Textures.IsReady(texture), TimeSpan.FromSeconds(10)));
    }

    private static byte[] Png(Pixel pixel, int width = 1) =>
        new Shot(width, 1, [.. Enumerable.Repeat<byte[]>([pixel.R, pixel.G, pixel.B, pixel.A], width).SelectMany(bytes => bytes)]).ToPng();
}
