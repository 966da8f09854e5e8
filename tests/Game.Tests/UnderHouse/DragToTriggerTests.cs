/*
 * Drags things onto targets and checks what is told when they are let go and where they end up.
 * The first two tests share the Doll scene, in which named checkpoints decide what the doll
 * accepts; the last has a scene of its own with two overlapping triggers. Listen gathers the
 * doll's and the things' events in one list, so the tests can check order as well as content, and
 * it must be called before the first drag.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class DragToTriggerTests
{
    /// <summary>
    /// The doll's box spans 2 to 4 across and -1 to 1 up. The point aside, at height 1.8, lies
    /// above it. The three waiting names are the checkpoints that Set turns on.
    /// </summary>
    private const string Doll = """
        objects:
          doll:
            at: [3, 0]
            BoxShape: { size: [2, 2], isTrigger: true }
            Scene18.Doll: { isWaitingForFiller: WaitsForStuffing, isWaitingForCloses: WaitsForDress, isWaitingForNeedle: WaitsForNeedle, draggables: [stuffing, dress] }
          stuffing: { at: [-3, 0], BoxShape: {}, SpriteView: { order: 4 }, Scene18.Draggable: { type: Filler }, objects: { tuft: { SpriteView: { order: 5 } } } }
          dress: { at: [-3, 2.5], BoxShape: {}, SpriteView: {}, Scene18.Draggable: { type: Closes } }
          aside: { at: [3, 1.8] }
        """;

    [Fact]
    public void The_doll_takes_each_thing_only_while_it_waits_for_it_where_it_is_let_go_and_every_thing_springs_back() => TestGame.Isolated(game =>
    {
        var heard = Listen(game);
        var home = Thing("stuffing").Transform.Position;
        game.Drag("stuffing", to: "doll");
        Assert.Equal(["stuffing missed"], heard);

        Set("WaitsForStuffing");
        // Only the stuffing is waited for, so the dress misses on the doll itself, and the
        // stuffing misses because it is let go beside it.
        game.Drag("dress", to: "doll").Drag("stuffing", to: "aside");
        Assert.Equal(["stuffing missed", "dress missed", "stuffing missed"], heard);
        heard.Clear();
        game.Drag("stuffing", to: "doll");
        Assert.Equal(["filler"], heard);
        Assert.Equal(home, Thing("stuffing").Transform.Position);

        // The needle is applied by a call and not by a drag. This one comes before the doll waits
        // for it and leaves no entry; the one after Set does.
        Find<Scene18.Doll>("doll").ApplyNeedle();
        Set("WaitsForNeedle");
        Find<Scene18.Doll>("doll").ApplyNeedle();
        Set("WaitsForDress");
        game.Drag("dress", to: "doll");
        Assert.Equal(["filler", "needle", "closes"], heard);
    }, With(Doll));

    [Fact]
    public void One_thing_is_held_at_a_time_by_one_finger_drawn_in_front_and_a_closed_view_puts_it_back() => TestGame.Isolated(game =>
    {
        var (stuffing, dress) = (Thing("stuffing").Transform, Thing("dress").Transform);
        var (home, dressHome) = (stuffing.Position, dress.Position);
        Input.Press(0, OnScreen(-3, 0));
        Input.Move(0, OnScreen(-1, 0.5f));
        game.Step(2);
        Assert.Equal(home + new Vector3(2, 0.5f, 0), stuffing.Position);
        // Holding raises the thing's own sprite and its child's by one each, from 4 and 5, so
        // their order among themselves is kept.
        Assert.Equal([5, 6], Orders("stuffing"));

        // A second finger takes no other thing, and neither moves nor lets go of the held one.
        Input.Press(1, OnScreen(-3, 2.5f));
        Input.Move(1, OnScreen(0, 2.5f));
        // This finger lands on the held stuffing where it is now, while finger 1 lands on the
        // dress.
        Input.Press(2, OnScreen(-1, 0.5f));
        Input.Move(2, OnScreen(1, -1));
        game.Step(2);
        Input.Release(1, OnScreen(0, 2.5f));
        Input.Release(2, OnScreen(1, -1));
        game.Step(2);
        Assert.Equal((home + new Vector3(2, 0.5f, 0), dressHome), (stuffing.Position, dress.Position));
        Assert.Same(Find<Scene18.Draggable>("stuffing"), Scene18.Draggable.selected);

        Thing("view").SetActive(false);
        // Cleared while the view is closed, so the true seen next can only come from enabling the
        // doll, and the false after the next closing is this value given back.
        Physics.HitTriggers = false;
        Thing("view").SetActive(true);
        Assert.True(Physics.HitTriggers, "The doll lets queries see triggers while it is enabled.");
        Assert.Equal((home, null), (stuffing.Position, Scene18.Draggable.selected));
        Assert.Equal([4, 5], Orders("stuffing"));
        // Finger 0 has been down since before the view closed. It is lifted here so that the drag
        // at the end starts with no finger down.
        Input.Release(0, OnScreen(-1, 0.5f));
        game.Step();
        Thing("view").SetActive(false);
        Assert.False(Physics.HitTriggers, "It gives the setting back when it is disabled.");
        Thing("view").SetActive(true);
        game.Step();
        game.Drag("dress", to: "aside");
        Assert.Equal(dressHome, dress.Position);
    }, With(Doll));

    /// <summary>
    /// The first trigger spans 2 to 4 and the second 3.5 to 5.5. At 4.5 the lamp, half a unit wide,
    /// has left the first but is inside the second, and having left one is enough to keep it from
    /// firing.
    /// </summary>
    [Fact]
    public void A_thing_of_the_crossing_fires_where_a_trigger_holds_it_but_not_once_it_has_left_any_and_two_are_held_at_once() => TestGame.Isolated(game =>
    {
        var heard = new List<string>();
        foreach (var name in (string[])["lamp", "key"]) Find<Scene25.Draggable>(name).triggered.AddListener(() => heard.Add(name));

        // Into the first, on into the overlap with the second, and out of the first while still in the second.
        game.Player.Drag(OnScreen(-3, 0), OnScreen(2.5f, 0), OnScreen(3.5f, 0), OnScreen(4.5f, 0));
        Assert.Empty(heard);
        game.Player.Drag(OnScreen(-3, 0), OnScreen(3.5f, 0));
        Assert.Equal(["lamp"], heard);
        Assert.Equal(new Vector3(-3, 0, 0), Thing("lamp").Transform.Position);

        Input.Press(0, OnScreen(-3, 0));
        Input.Press(1, OnScreen(-3, -2.5f));
        Input.Move(0, OnScreen(-2, 0));
        Input.Move(1, OnScreen(3, -0.5f));
        game.Step(2);
        Assert.Equal((new Vector3(-2, 0, 0), new Vector3(3, -0.5f, 0)), (Thing("lamp").Transform.Position, Thing("key").Transform.Position));
        // The lamp is let go at -2, outside both triggers, so only the key adds an entry.
        Input.Release(0, OnScreen(-2, 0));
        Input.Release(1, OnScreen(3, -0.5f));
        game.Step(2);
        Assert.Equal(["lamp", "key"], heard);
    }, With("""
        objects:
          first: { at: [3, 0], BoxShape: { size: [2, 2], isTrigger: true } }
          second: { at: [4.5, 0], BoxShape: { size: [2, 2], isTrigger: true } }
          lamp: { at: [-3, 0], BoxShape: { size: [0.5, 0.5] }, Scene25.Draggable: {} }
          key: { at: [-3, -2.5], BoxShape: { size: [0.5, 0.5] }, Scene25.Draggable: {} }
        """));

    private static List<string> Listen(TestGame game)
    {
        var (heard, doll) = (new List<string>(), Find<Scene18.Doll>("doll"));
        doll.onFiller.AddListener(() => heard.Add("filler"));
        doll.onCloses.AddListener(() => heard.Add("closes"));
        doll.onNeedle.AddListener(() => heard.Add("needle"));
        foreach (var name in (string[])["stuffing", "dress"]) Find<Scene18.Draggable>(name).Missed.AddListener(() => heard.Add($"{name} missed"));
        return heard;
    }

    /// <summary>
    /// The name must match one of the doll's waiting fields in the scene text, and the value is the
    /// text True.
    /// </summary>
    private static void Set(string state) => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(state, "True");

    /// <summary>
    /// The expected values list the piece's own sprite first and then its child's.
    /// </summary>
    private static int[] Orders(string piece) => [.. Thing(piece).GetAllInChildren<SpriteView>().Select(sprite => sprite.Order)];
}
