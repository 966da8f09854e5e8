using Scene31;

namespace Workshop;

/// <summary>
/// Lights the crypt's braziers with the torch, as a hand does: it carries the torch into a cold brazier, stirs it in the coals for a
/// moment and lets go, and goes again until that brazier burns, then on to the next.
/// </summary>
public sealed class TorchSolver : ISolver
{
    private const int MostDabs = 20;
    private const int StirsADab = 30;
    private const float StirPixels = 12;

    public void Solve(Player player)
    {
        var torch = player.Find("torch");
        var count = player.Look(() => Fires(torch).Length);
        if (count == 0) throw new PlayException("The torch has no fires to light.");
        for (var index = 0; index < count; index++)
        {
            var fire = index;
            for (var dab = 0; !player.Look(() => Fires(torch)[fire].IsReady); dab++)
            {
                if (dab == MostDabs) throw new PlayException($"Fire {fire + 1} of the torch never caught.");
                var (thing, grip) = player.Aim(torch);
                var into = player.Destination(player.Look(() => Fires(torch)[fire].particleSystems[0].Object), thing, grip);
                player.Drag([grip, .. Stirring(into)]);
            }
        }
    }

    private static Fire[] Fires(SceneObject torch) => torch.Get<Torch>()?.fires ?? [];

    private static IEnumerable<Vector2> Stirring(Vector2 at) =>
        Enumerable.Range(0, StirsADab).Select(stir => at + new Vector2(0, stir % 2 == 0 ? StirPixels : -StirPixels));
}
