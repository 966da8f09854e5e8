using Workshop;

namespace Game.Tests;

/// <summary>The probe, on a small room that takes the fourth one's place and borrows the dispensary's drawing.</summary>
public sealed class ProbeTests
{
    // The lamp takes a tap and does nothing with it until the dose is given; all else answers.
    private const string Room = """
        room: { ambience: ward }
        objects:
          room:
            view:
            art: Scene5/room.svg
            groups:
              spoon: { pickup: Spoon }
              spill: { pickup: Draught }
              chair: { takes: { item: Dose, sets: Fed, sound: pour, remark: not-yet } }
              lamp: { tap: [check: { that: Fed, then: [says: not-yet] }] }
              way-in: { exit: { to: Scene5, when: Fed, remark: not-yet } }
        """;

    [Fact]
    public void A_thing_that_takes_a_tap_and_answers_nothing_is_found_and_all_that_answers_is_not()
    {
        var told = new List<string>();
        var options = new RunOptions { Content = new MemoryFolder().With("chapter-1/Scene4/scene.yaml", Room) };
        var silent = Probe.Room(options, "Scene4", (touch, answer) => told.Add($"{touch}: {answer}"));
        Assert.Equal(["Scene4 room: tap room/lamp"], silent.Select(each => $"{each}"));
        Assert.Equal(5, told.Count);
    }
}
