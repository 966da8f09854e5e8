/// <summary>Gives the roller on its object other digits than those of the lock.</summary>
public class SpritesProvider : Component, ISpritesProvider
{
    public Sprite[] sprites = [];

    public IReadOnlyList<Sprite> Sprites => sprites;
}
