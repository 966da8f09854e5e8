/*
 * Feeds simulated drags, fingers, wheel turns and keys to input components and checks how they
 * respond. Each test builds its objects in an isolated game, sends the input and lets frames pass
 * before it looks at the result. The pointer tests share a helper that supplies a camera and a
 * shape to act on.
 */
namespace Game.Tests;

public sealed class GestureTests
{
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Equal steps right and up make 45 degrees and count, but 100 by 200 is about 63 degrees and
    /// does not. The 50 pixel drag points the right way and fails on length alone.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(200, 200, true)]
    [InlineData(100, 200, false)]
    [InlineData(-200, 0, false)]
    [InlineData(50, 0, false)]
    public void A_swipe_must_be_long_enough_and_within_fifty_degrees(int x, int y, bool counts) => TestGame.Isolated(game =>
    {
        var (rightwards, swiped) = (new SceneObject("right").Transform, false);
        rightwards.Position = Vector3.UnitX;
        Board().Add(new OnSwipe { directionTransform = rightwards, minSwipeLength = 1 }).Swiped.AddListener(() => swiped = true);
        game.Player.Drag(Middle, Middle + new Vector2(x, y));
        Assert.Equal(counts, swiped);
    });

    [Fact]
    public void Two_fingers_or_the_wheel_scale_within_bounds_and_disabling_undoes_it() => TestGame.Isolated(game =>
    {
        var map = Board().Add<PinchScale>();
        Input.Press(0, Middle - new Vector2(50, 0));
        Input.Press(1, Middle + new Vector2(50, 0));
        game.Step(3);
        Input.Move(1, Middle + new Vector2(590, 0));
        game.Step(3);
        // The gap between the fingers grew from 100 to 640 pixels, yet the scale is 1.5 and not
        // the ratio 6.4.
        Assert.Equal(1.5f, map.Transform.Scale.X, 0.001);

        Input.ReleaseAll();
        Input.Move(PlayerInput.MouseId, Middle + new Vector2(100, 0));
        Input.Scroll(20);
        game.Step(5);
        Assert.Equal(2, map.Transform.Scale.X, 0.001);
        // Zooming in around a pointer to the right of the middle moves the map left.
        Assert.True(map.Transform.Position.X < 0);
        map.Enabled = false;
        Assert.Equal((Vector3.One, Vector3.Zero), (map.Transform.Scale, map.Transform.Position));
    });

    /// <summary>
    /// 1x9079 passes because the x is dropped and the last 9 exceeds the limit of four characters,
    /// which leaves 1907. Escape hides the pad without judging even the right code.
    /// </summary>
    [Theory]
    [InlineData("1x9079", Key.Enter, "valid hidden")]
    [InlineData("1908", Key.Enter, "invalid hidden")]
    [InlineData("1907", Key.Escape, "hidden")]
    public void A_typed_code_is_judged_only_on_enter(string typed, Key last, string expected) => TestGame.Isolated(game =>
    {
        var heard = new List<string>();
        var pad = new SceneObject("pad").Add<TouchScreenKeyboardActivator>();
        (pad.expectedText, pad.characterLimit) = ("1907", TouchScreenKeyboardActivator.Limit.ExpectedTextLenght);
        pad.OnValidInput.AddListener(() => heard.Add("valid"));
        pad.OnInvalidInput.AddListener(() => heard.Add("invalid"));
        pad.OnHide.AddListener(() => heard.Add("hidden"));
        pad.ShowKeyboard();
        Input.Type(typed);
        Input.KeyDown(last);
        game.Step(4);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    private static SceneObject Board()
    {
        new SceneObject("camera").Add<Camera>();
        return new SceneObject("board").Add(new BoxShape { Size = new Vector2(8) }).Object;
    }
}
