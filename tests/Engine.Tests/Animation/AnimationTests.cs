/*
 * Checks clips, seeking and state machines on an object loaded from YAML and advanced in fixed
 * steps. Load builds a world around one file and returns a clone of its object; Run then steps
 * that same world, so Load has to come first. Tests assert on what the animation changes, such as
 * positions, colours, active flags and the text gathered by Bell.
 */
namespace Engine.Tests;

public sealed class AnimationTests
{
    private World world = null!;

    [Fact]
    public void A_clip_drives_members_sends_its_events_once_and_replays_from_the_drawn_place()
    {
        var door = Load("""
            at: [2, 0]
            Engine.Tests.AnimationTests.Bell: {}
            objects: { leaf: { SpriteView: {} } }
            ClipPlayer:
              clips:
                open:
                  tracks: { x: "by 0 0, 1 3 linear", "leaf:SpriteView.Color.R": "0 1, 1 0 linear", "leaf:active": "0 1, 1 0" }
                  events: [{ at: 0, call: Ring, text: a }, { at: 1, call: Ring, text: b }]
            """);
        var player = door.Require<ClipPlayer>();
        // Half way, x is 2 + 1.5 and red is 0.5. Sampling does not start playback, nor does it
        // send the event at 0, as the final "abab" shows.
        player["open"].Time = 0.5f;
        player.Sample();
        Assert.Equal((3.5f, 0.5f, false), (door.Transform.Position.X, door.Children[0].Require<SpriteView>().Color.R, player.IsPlaying));

        player.Stop();
        // The "by" track adds to the drawn x of 2. Ending at 5 in the second round too, and not at
        // 8, proves that playing starts from there again.
        for (var round = 0; round < 2; round++)
        {
            player.Play();
            // Six steps are 1.5 seconds, enough to pass the end of the clip and its event at 1.
            Run(6);
            Assert.Equal((5, false), (door.Transform.Position.X, door.Children[0].ActiveSelf));
        }

        Assert.Equal("abab", door.Require<Bell>().Rung);
    }

    [Fact]
    public void Seeking_jumps_at_first_and_afterwards_moves_while_it_can_be_seen()
    {
        var door = Load("ClipPlayer: { clips: { open: { tracks: { x: '0 0, 1 4 linear' } } } }");
        // The first seek lands at the end at once, without a step.
        door.Require<ClipPlayer>().Seek(true);
        Assert.Equal(4, door.Transform.Position.X);
        door.SetActive(false);
        door.Require<ClipPlayer>().Seek(false);
        // No time passes for the hidden object. Once it is active again, a single quarter second
        // takes x from 4 to 3.
        Run(9);
        door.SetActive(true);
        Run(1);
        Assert.Equal(3, door.Transform.Position.X);
    }

    [Fact]
    public void A_machine_keeps_parameters_set_while_inactive_and_spends_a_trigger_once()
    {
        var machine = Load("""
            AnimationMachine:
              graph:
                parameters: { Door: Int, knock: Trigger }
                fromAny: [shake when knock]
                states:
                  shut: { to: [open when Door = 2] }
                  open: {}
                  shake: { clip: { length: 0.5 }, to: [shut at end] }
            """).Require<AnimationMachine>();
        machine.Object.SetActive(false);
        machine.SetInt("Door", 2);
        machine.SetTrigger("knock");
        machine.Object.SetActive(true);
        // The trigger leads to shake, whose 0.5 seconds last two steps. Then shut is entered at
        // its end, and Door = 2 opens it. Staying in open shows that the trigger was spent, as
        // fromAny would otherwise return to shake.
        foreach (var state in (string[])["shake", "shake", "shut", "open", "open"])
        {
            Run(1);
            Assert.Equal(state, machine.State!.Name);
        }
    }

    [Fact]
    public void Check_finds_tracks_and_events_that_reach_nothing()
    {
        Load("ClipPlayer: { clips: { a: { tracks: { angel: 0 1, 'leaf:x': 0 1, Transform.Tilt: 0 1 }, events: { call: Nothing } } } }");
        // Assert.Collection also checks the order, which is that of the entries in the file.
        Assert.Collection(
            Resources.Check().Select(mistake => mistake.Message),
            line => Assert.Contains("Did you mean 'angle'?", line),
            line => Assert.Contains("Unknown object 'leaf'", line),
            line => Assert.Contains("is not a number", line),
            line => Assert.Contains("Unknown operation 'Nothing'", line));
    }

    private SceneObject Load(string yaml)
    {
        // An entry in the log fails the test, so the mistakes in the Check test must be returned
        // and not logged.
        world = new World(new HostServices { Content = new MemoryFolder().With("resources/door.yaml", yaml), Log = entry => Assert.Fail($"{entry}") });
        // Makes Bell known by its type name, which has to happen before the YAML that names it is
        // loaded.
        Resources.Use([typeof(Bell).Assembly]);
        return Resources.Load<SceneObject>("door")!.Clone();
    }

    private void Run(int quarterSeconds)
    {
        // A quarter is exact in binary, so repeated steps add up to whole seconds without
        // rounding.
        for (var i = 0; i < quarterSeconds; i++) world.Step(0.25);
    }

    public sealed class Bell : Component
    {
        public string Rung { get; private set; } = "";

        /// <summary>
        /// Called by name from the clip's events; appending keeps both their number and their
        /// order.
        /// </summary>
        public void Ring(string note) => Rung += note;
    }
}
