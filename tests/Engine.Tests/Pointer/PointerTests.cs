/*
 * Checks which object hears which pointer event, and in what order. Listen puts a relay on a named
 * object and writes what it hears into one shared list, which Heard joins into a line to compare.
 * Input is either queued by hand and followed by Run, or sent through the Playground's Tap and
 * Drag, which run the frames themselves. Some tests build a scene of their own in place of the
 * shared one.
 */
namespace Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// Screen points, with 100 pixels to a world unit and the world's origin at (960, 540). OnB is
    /// 500 pixels to the right, which is where b stands at x = 5.
    /// </summary>
    private static readonly Vector2 OnA = new(960, 540), OnB = new(1460, 540), Nowhere = new(100, 100);
    private static readonly PointerKind[] Taps = [PointerKind.Down, PointerKind.Up, PointerKind.Click];

    private readonly List<string> heard = [];
    private readonly Playground game = new("""
        objects:
          a:
            BoxShape: { size: [2, 2] }
            KeyFinger: { key: A }
            objects:
              knob: { at: [0, 3], BoxShape: { size: [1, 1] } }
          b: { at: [5, 0], BoxShape: { size: [2, 2] } }
        """);

    [Fact]
    public void Instant_clicks_are_all_delivered_with_press_and_release_in_different_frames()
    {
        var frames = new List<int>();
        var relay = Listen("a", Taps);
        relay[PointerKind.Down].AddListener(_ => frames.Add(Time.FrameCount));
        relay[PointerKind.Up].AddListener(_ => frames.Add(Time.FrameCount));
        for (var i = 0; i < 2; i++)
        {
            Input.Press(PlayerInput.MouseId, OnA);
            Input.Release(PlayerInput.MouseId, OnA);
        }

        // Both clicks are already queued here, so this one call has to run on until the last
        // release is delivered.
        game.Run();

        Assert.Equal("a Down, a Up, a Click, a Down, a Up, a Click", Heard());
        // Two presses and two releases need four frames; a press and its release sharing one would
        // leave fewer.
        Assert.Equal(4, frames.Distinct().Count());
    }

    [Fact]
    public void A_drag_stays_with_the_pressed_object_and_ends_without_a_click()
    {
        Listen("a", Enum.GetValues<PointerKind>());
        Listen("b", PointerKind.Enter, PointerKind.Exit, PointerKind.Drop);

        // Four points give only two Drags: the move of 5 pixels is too short to begin one, the
        // move to 30 begins it, and the last goes on over b.
        game.Drag(OnA, OnA + new Vector2(5, 0), OnA + new Vector2(30, 0), OnB);

        Assert.Equal(
            "a Enter, a Down, a DragPrepare, a DragBegin, a Drag, a Exit, b Enter, a Drag, a Up, b Drop, a DragEnd, b Exit", Heard());
    }

    [Fact]
    public void Without_a_drag_handler_a_click_needs_only_to_end_on_the_same_object()
    {
        Listen("a", Taps);

        // 60 pixels would count as a drag if a listened for one. The box reaches 100 pixels from
        // its centre, so the release is still on a.
        game.Drag(OnA, OnA + new Vector2(60, 0));
        game.Drag(OnA, OnB);

        Assert.Equal("a Down, a Up, a Click, a Down, a Up", Heard());
    }

    [Fact]
    public void An_event_has_world_points_even_over_nothing()
    {
        (Vector3 Press, Vector3 Now, SceneObject? Over) last = default;
        Listen("a")[PointerKind.Drag].AddListener(pointer => last = (pointer.PressWorldPosition, pointer.WorldPosition, pointer.Over));

        game.Drag(OnA + new Vector2(50, 0), new Vector2(160, 140));

        // The press was 50 pixels right of the origin, so 0.5 units. The end is (160 - 960) / 100
        // = -8 and (140 - 540) / 100 = -4, where no object lies.
        Assert.Equal((new Vector3(0.5f, 0, 0), new Vector3(-8, -4, 0), null), last);
    }

    [Fact]
    public void Each_kind_bubbles_to_the_nearest_live_handlers_and_reaches_them_all()
    {
        Listen("knob", PointerKind.Down);
        Listen("knob", PointerKind.Click).Enabled = false;
        // Switching a off in the middle of its Click must not keep the second relay on a from
        // hearing the same Click.
        Listen("a", Taps)[PointerKind.Click].AddListener(_ => Stage.Find("a")!.SetActive(false));
        Listen("a", PointerKind.Click);

        game.Tap(OnA + new Vector2(0, 300));

        // The tap falls on knob, 3 units above a. Its Click relay is disabled, so Click climbs to
        // a. Down stops at knob, and a hears no Up either, though it listens for both.
        Assert.Equal("knob Down, a Click, a Click", Heard());
    }

    /// <summary>
    /// The second object is a plain box at z 0. At equal depth the later one wins, a smaller z is
    /// nearer, and order outweighs z. A screen canvas covers the world even at order -9, while one
    /// in the world is sorted by its z, and a group that does not block lets the pointer through.
    /// </summary>
    [Theory]
    [InlineData("{ BoxShape }", "second")]
    [InlineData("{ BoxShape, z: -1 }", "first")]
    [InlineData("{ BoxShape, z: 5, order: 1 }", "first")]
    [InlineData("{ BoxShape, z: -5, SpriteView: { order: -1 } }", "second")]
    [InlineData("{ UiCanvas: { order: -9 }, UiImage }", "first")]
    [InlineData("{ UiCanvas: { inWorld: true }, UiImage, z: 1 }", "second")]
    [InlineData("{ UiCanvas, UiImage, UiGroup: { blocksPointer: false } }", "second")]
    public void What_is_in_front_is_hit(string first, string hit)
    {
        var scene = new Playground($"objects: {{ first: {first}, second: {{ BoxShape }} }}");

        Assert.Equal(hit, scene.World.Input.Pick(OnA)?.Name);
    }

    [Fact]
    public void Hovering_does_not_enter_colliders()
    {
        Listen("a", PointerKind.Enter, PointerKind.Exit);
        Input.Move(PlayerInput.MouseId, OnA);
        game.Run(2);
        Assert.Empty(heard);

        // With the button held, the same object is entered, and the release makes it exit.
        game.Drag(Nowhere, OnA);

        Assert.Equal("a Enter, a Exit", Heard());
    }

    [Fact]
    public void A_key_is_a_second_finger_and_losing_the_focus_lets_go_without_a_click()
    {
        Listen("a", Taps);
        Listen("b", Taps);
        Input.KeyDown(Key.A);
        Input.Press(PlayerInput.MouseId, OnB);
        game.Run();
        Assert.Equal(2, Input.Touches.Count);

        Input.ReleaseAll();
        game.Run();

        Assert.Equal("a Down, b Down, a Up, b Up", Heard());
        Assert.Empty(Input.Touches);
    }

    // The speech bubble's close button closes the bubble when its time is up, often as the player reaches for it; that press must not
    // fall on the door behind it.
    [Fact]
    public void A_press_where_a_control_has_just_gone_reaches_nothing_behind_it()
    {
        var scene = new Playground("""
            objects:
              thing: { BoxShape: { size: [2, 2] } }
              panel:
                UiCanvas: {}
                objects:
                  button: { UiRect: { size: [100, 100] }, UiImage: {}, UiButton: {} }
            """);
        var taps = 0;
        // Stage has to look in the new scene here, as the scene in the field has no thing.
        Stage.Find("thing")!.Add<PointerRelay>()[PointerKind.Click].AddListener(_ => taps++);
        Assert.Equal("button", scene.World.Input.Pick(OnA)?.Name);

        Stage.Find("button")!.SetActive(false);
        scene.Tap(OnA);
        Assert.Equal(0, taps);

        // Twenty frames, a third of a second, are enough for the place to let presses through
        // again.
        scene.Run(20);
        scene.Tap(OnA);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Each call adds another relay, even to an object that has one. Without kinds the relay
    /// records nothing and serves only the listeners the caller adds.
    /// </summary>
    private PointerRelay Listen(string name, params PointerKind[] kinds)
    {
        var relay = Stage.Find(name)!.Add<PointerRelay>();
        foreach (var kind in kinds) relay[kind].AddListener(_ => heard.Add($"{name} {kind}"));
        return relay;
    }

    private string Heard() => string.Join(", ", heard);
}
