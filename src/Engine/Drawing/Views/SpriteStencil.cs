namespace Engine;

/// <summary>An unseen shape, the opacity of a sprite, inside or outside of which masked sprites show.</summary>
public sealed class SpriteStencil : Component
{
    public Sprite? Sprite;

    internal void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.AddQuad(Sprite.Texture, Sprite.Bounds, new Rect(0, 0, 1, 1), Transform.FlatMatrix * list.WorldToScreen, Color.White);
    }
}
