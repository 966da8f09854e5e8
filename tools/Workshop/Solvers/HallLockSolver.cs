namespace Workshop;

/// <summary>Sets the rollers of the hall's key box to the count, reading each digit as it is shown and tapping its upper part until the right one comes round.</summary>
public sealed class HallLockSolver : ISolver
{
    private static readonly int[] Code = [4, 2, 4, 1];

    public void Solve(Player player)
    {
        foreach (var (index, digit) in Code.Index())
        {
            var roller = player.Find($"roller-{index + 1}");
            var upper = Camera.Main.WorldToScreen(roller.Transform.ToWorld(new Vector3(0, roller.Require<BoxShape>().Size.Y / 3, 0))).XY;
            var picture = roller.Root.Child($"digit-{digit}")!.Require<SpriteView>().Sprite;
            for (var taps = 0; Shown(roller) != picture && taps < 10; taps++) player.Tap(upper);
        }
    }

    private static Sprite? Shown(SceneObject roller) => roller.Children[0].Require<SpriteView>().Sprite;
}
