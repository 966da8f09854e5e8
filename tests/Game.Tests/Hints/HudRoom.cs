/*
 * Builds the scene that the HUD tests share and gives them shortcuts for coins, reloading, double
 * clicks and text. Play puts the test's YAML under the object "room", indenting its later lines by
 * four spaces so that they stay children of that object.
 */
namespace Game.Tests;

/// <summary>A bare room with the whole HUD, for tests of what lies on it.</summary>
internal static class HudRoom
{
    public static int Coins
    {
        get => HintSystem.inst.Coins;
        set => HintSystem.inst.Coins = value;
    }

    /// <param name="room">What the object "room" has besides.</param>
    public static void Play(string room, Action<TestGame> test) => TestGame.Isolated(test, new MemoryFolder()
        .With("Test/texts.yaml", "{ lesson-look: Look., lesson-take: Take., lesson-ask: Ask. }")
        .With("Test/bare-room.template.yaml", "{ z: -10, Camera: {}, hud: ~, CheckStatesContainer: {} }")
        .With("Test/scene.yaml", $$"""
            objects:
              windows: { KeptResource: { resource: UI } }
              root: { DezariZozoz: {} }
              room:
                bare-room: ~
                {{room.ReplaceLineEndings("\n    ")}}
            """));

    /// <summary>
    /// Loads the same scene again, as leaving and returning would, and steps twice before the test
    /// goes on.
    /// </summary>
    public static TestGame Reenter(this TestGame game)
    {
        Scenes.Load("Test");
        return game.Step(2);
    }

    public static void DoubleClick(TestGame game, string name)
    {
        // The place is looked up once. The second click then lands on it even if the first has
        // closed the window.
        var point = game.Player.Aim(name).Point;
        Input.Press(PlayerInput.MouseId, point);
        Input.Release(PlayerInput.MouseId, point);
        game.Player.Tap(point);
    }

    public static string TextOf(this TestGame game, string name) => game.Player.Find(name).Require<UiText>().Text;
}
