namespace Engine;

/// <summary>A texture with a size in the world and a point that it turns about.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture => texture;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; init; } = new Vector2(texture.Width, texture.Height) / GameScreen.PixelsPerUnit;

    /// <summary>The object's origin, as a share of the size from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The drawn shapes' exact bounds, in pixels from the picture's bottom left; outlines and shadows reach beyond them.</summary>
    public Rect Box { get => field == default ? new Rect(0, 0, PixelSize.X, PixelSize.Y) : field; init; }

    public Border Border { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Where the picture can be hit: simple polygons in local units.</summary>
    public IReadOnlyList<Vector2[]> HitPolygons { get; init; } = [];

    public Vector2 PixelSize => Size * GameScreen.PixelsPerUnit;

    /// <summary>The picture's rectangle in local units.</summary>
    public Rect Bounds => BoundsAt(Size);

    /// <summary>The rectangle that the picture takes, about its pivot, when it is stretched to another size.</summary>
    public Rect BoundsAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The same sprite on another texture.</summary>
    public Sprite With(Texture other) =>
        new(other) { Size = Size, Pivot = Pivot, Box = Box, Border = Border, Blend = Blend, HitPolygons = HitPolygons };
}
