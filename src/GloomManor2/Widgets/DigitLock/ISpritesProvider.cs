/// <summary>Supplies the pictures of a roller's digits, from 0 up.</summary>
public interface ISpritesProvider
{
    IReadOnlyList<Sprite> Sprites { get; }
}
