namespace Engine;

/// <summary>Shows a tinted sprite in the world.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite;

    /// <summary>A size in units to stretch the sprite to, sparing its border.</summary>
    public Vector2? Size;

    public Masking Masking;

    /// <summary>The one stencil that masks this sprite; without it, every active stencil does.</summary>
    public SpriteStencil? Stencil;

    /// <summary>The picture's rectangle in local units.</summary>
    public Rect LocalBounds => Sprite?.BoundsAt(Size ?? Sprite.Size) ?? default;

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var toScreen = LocalToScreen(list);
        if (Masking == Masking.None)
        {
            Add(list, Sprite, toScreen);
            return;
        }
        list.BeginStencils(LocalBounds, toScreen);
        foreach (var stencil in Stage.Live<SpriteStencil>())
        {
            if (!Stencil.IsAlive() || Stencil == stencil)
                stencil.Draw(list);
        }
        if (list.BeginMasked(Masking))
            Add(list, Sprite, toScreen);
        list.EndMasked();
    }

    private void Add(DrawList list, Sprite sprite, Matrix3x2 toScreen)
    {
        if (Size is null)
            list.AddSprite(sprite, sprite.Bounds, toScreen, Color);
        else
            list.AddSliced(sprite, LocalBounds, toScreen, Color, 1 / GameScreen.PixelsPerUnit);
    }
}
