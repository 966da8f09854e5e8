/// <summary>Replaces the sorting orders of the sprites on and below its object by depths, the first sprite in front.</summary>
public sealed class ReOrderByZ : Component
{
    public void Reorder()
    {
        // Parents first: moved later, they would take their children along.
        var sprites = Object.GetAllInChildren<SpriteView>(includeInactive: true);
        foreach (var (index, sprite) in sprites.Index())
        {
            sprite.Order = 0;
            sprite.Transform.Position = sprite.Transform.Position with { Z = index + 1 - sprites.Count };
        }

        Log.Message("Reordering finish.");
    }
}
