/*
 * Builds the inputs that the bench draws and steps: two full-size pictures painted from formulas,
 * and worlds filled with scattered objects. WithObjects makes the world first, then one disc
 * sprite that its objects share, and then the objects. The scene objects are constructed without
 * being handed a world, so keep NewWorld ahead of them.
 */
using System.Runtime.InteropServices;
using Engine.Sdl;

namespace Workshop;

/// <summary>The made-up worlds that the bench measures.</summary>
internal static class BenchScene
{
    public static Shot Backdrop { get; } = Paint(1920, 1080, (x, y) => new Pixel((byte)x, (byte)y, (byte)(x ^ y), 255));

    /// <summary>
    /// Dims to the right and downwards without wrapping a byte: at x = 1919 red is 255 - 159 = 96,
    /// at y = 1079 green is 255 - 134 = 121.
    /// </summary>
    public static Shot Light { get; } = Paint(1920, 1080, (x, y) => new Pixel((byte)(255 - x / 12), (byte)(255 - y / 8), 200, 255));

    /// <summary>Objects that each have a sprite, a collider and an update hook.</summary>
    public static World WithObjects(int active, int inactive)
    {
        var world = NewWorld();
        var sprite = Disc(16);
        for (var i = 0; i < active + inactive; i++)
        {
            var thing = Scatter(sprite);
            thing.Add(new BoxShape { Size = sprite.Size });
            thing.Add<Idler>();
            // The first ones stay active: with 200 and 20,000, indices 0 to 199 are.
            thing.SetActive(i < active);
        }

        return world;
    }

    private static World NewWorld()
    {
        var world = new World(new HostServices { Pictures = new SkiaPictures(), Fonts = SkiaFonts.Shared });
        new SceneObject("Camera").Add<Camera>();
        return world;
    }

    private static SceneObject Scatter(Sprite sprite)
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = new Vector3(Rng.Range(-9f, 9f), Rng.Range(-5f, 5f), 0);
        thing.Add(new SpriteView { Sprite = sprite });
        return thing;
    }

    private static Sprite Disc(int side)
    {
        var (texture, color) = (new Texture(side, side), new Pixel((byte)Rng.Range(0, 256), (byte)Rng.Range(0, 256), 90, 255));
        // Index i runs row by row. For side 16 the centre is (8, 8): pixel (0, 0) lies 11.3 away
        // and stays default.
        var inside = (int i) => Vector2.Distance(new Vector2(i % side, i / side), new Vector2(side / 2f)) < side / 2f;
        texture.WritePixels([.. Enumerable.Range(0, side * side).Select(i => inside(i) ? color : default)]);
        return new Sprite(texture);
    }

    private static Shot Paint(int width, int height, Func<int, int, Pixel> pixelAt)
    {
        var bytes = new byte[width * height * 4];
        // A view over the same bytes, so writing a pixel fills the array that the Shot gets.
        var pixels = MemoryMarshal.Cast<byte, Pixel>(bytes.AsSpan());
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixelAt(i % width, i / width);
        return new Shot(width, height, bytes);
    }

    private sealed class Idler : Component
    {
        private float waited;

        protected override void OnUpdate() => waited += Time.DeltaTime;
    }
}
