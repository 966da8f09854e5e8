using System.Runtime.InteropServices;
using Engine.Sdl;

namespace Workshop;

/// <summary>The made-up worlds that the bench measures.</summary>
internal static class BenchScene
{
    public static Shot Backdrop { get; } = Paint(1920, 1080, (x, y) => new Pixel((byte)x, (byte)y, (byte)(x ^ y), 255));

    public static Shot Light { get; } = Paint(1920, 1080, (x, y) => new Pixel((byte)(255 - x / 12), (byte)(255 - y / 8), 200, 255));

    /// <summary>A backdrop, sprites that each have a texture of their own, and a light over them.</summary>
    public static World WithSprites(int count)
    {
        var world = NewWorld();
        new SceneObject("Backdrop").Add(new SpriteView { Sprite = new Sprite(Texture.Decode(Backdrop.ToPng())!) });
        for (var i = 0; i < count; i++) Scatter(Disc(64));
        new SceneObject("Light").Add(new SpriteView { Sprite = new Sprite(Texture.Decode(Light.ToPng())!) { Blend = Blend.Multiply } });
        return world;
    }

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
        var inside = (int i) => Vector2.Distance(new Vector2(i % side, i / side), new Vector2(side / 2f)) < side / 2f;
        texture.WritePixels([.. Enumerable.Range(0, side * side).Select(i => inside(i) ? color : default)]);
        return new Sprite(texture);
    }

    private static Shot Paint(int width, int height, Func<int, int, Pixel> pixelAt)
    {
        var pixels = Enumerable.Range(0, width * height).Select(i => pixelAt(i % width, i / width)).ToArray();
        return new Shot(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
    }

    private sealed class Idler : Component
    {
        private float waited;

        protected override void OnUpdate() => waited += Time.DeltaTime;
    }
}
