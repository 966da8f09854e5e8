/*
 * Runs the content check on a room held in memory and compares the place and words of each
 * mistake. Room, Walkthrough and Texts fit together and check clean; the failing cases change them
 * by a replacement or an added file and expect a single mistake. With puts the files together, and
 * Found runs the check and keeps the mistakes that belong to the room.
 */
using Workshop;

namespace Game.Tests;

/// <summary>The Workshop's check, on small bad rooms that take the fourth one's place and borrow the dispensary's drawings.</summary>
public sealed class CheckTests
{
    private const string Room = """
        room: { ambience: ward }
        objects:
          room:
            view:
            art: Scene5/room.svg
            groups:
              spoon: { pickup: Spoon }
              chair: { takes: { item: Spoon, sets: Fed, sound: pour } }
              way-in: { exit: { to: Scene5, when: Fed, remark: not-yet } }
              lamp: { opens: jars }
          jars:
            close-up: room
            art: Scene5/jars.svg
            groups:
              drawer: { remark: not-yet }
        steps:
          pick-spoon: { until: TookSpoon, at: spoon }
          give: { until: Fed, at: chair, item: Spoon }
          go: { at: way-in }
        """;

    private const string Walkthrough = """
        pick-spoon: [tap spoon]
        give: [use Spoon on chair]
        go: [tap way-in]
        """;

    /// <summary>
    /// Each step has a nudge and an answer here, so a step added to the room needs both.
    /// </summary>
    private const string Texts = """
        pick-spoon-nudge: A spoon.
        pick-spoon-answer: Take the spoon.
        give-nudge: The chair.
        give-answer: Give the dose.
        go-nudge: Out.
        go-answer: Go out.
        """;

    /// <summary>
    /// The ground for the other tests: if the unchanged room had a mistake of its own, their single
    /// mistakes would prove nothing.
    /// </summary>
    [Fact]
    public void A_sound_room_checks_clean() => Assert.Empty(Found(With(Room)));

    [Theory]
    [InlineData("walkthrough.yaml:1", "Unknown object 'spon'. Did you mean 'spoon'?", "tap spoon", "tap spon")]
    [InlineData("walkthrough.yaml:2", "Unknown item 'Spon'. Did you mean 'Spoon'?", "use Spoon on", "use Spon on")]
    [InlineData("walkthrough.yaml:2", "Unknown object 'chiar'", "on chair", "on chiar")]
    [InlineData("walkthrough.yaml:3", "Unknown action 'dail': a line starts with tap, drag,", "tap way-in", "dail way-in")]
    [InlineData("walkthrough.yaml:2", "Write it as 'use ITEM on OBJECT'.", "use Spoon on chair", "use Spoon chair")]
    [InlineData("walkthrough.yaml:1", "Unknown step 'pick-spon'", "pick-spoon:", "pick-spon:")]
    [InlineData("walkthrough.yaml:1", "Unknown item 'Spoom'", "pick-spoon:", "carries: [Spoom]\npick-spoon:")]
    public void A_walkthrough_line_that_names_what_is_not_there_is_told_by_its_line(string at, string says, string line, string wrong)
    {
        var mistake = Assert.Single(Found(With(Room, Walkthrough.Replace(line, wrong))));
        // Only the message's beginning is compared, cut to the expected length, so a case may
        // leave out the rest, such as the list of actions after "drag,". Min keeps a message
        // shorter than that from throwing, and it then fails as unequal.
        Assert.Equal(($"content/chapter-1/Scene4/{at}", says), (mistake.Origin.ToString(), mistake.Message[..Math.Min(says.Length, mistake.Message.Length)]));
    }

    /// <summary>
    /// In the first case 'jars' is a real view, but the chair is in 'room'. In the second the
    /// view's name itself is misspelt.
    /// </summary>
    [Theory]
    [InlineData("at: chair, item", "at: chair, view: jars, item", "content/chapter-1/Scene4/scene.yaml:18", "points at 'chair', which is not in its view 'jars' but in 'room'")]
    [InlineData("at: chair, item", "at: chair, view: jras, item", "content/chapter-1/Scene4/scene.yaml:18", "Unknown view 'jras'. Did you mean 'jars'?")]
    public void A_step_that_points_outside_its_view_is_told(string line, string wrong, string at, string says)
    {
        var mistake = Assert.Single(Found(With(Room.Replace(line, wrong))));
        Assert.Equal(at, mistake.Origin.ToString());
        Assert.Contains(says, mistake.Message);
    }

    [Fact]
    public void A_room_folder_that_the_chapter_list_leaves_out_is_told()
    {
        // Found keeps this mistake because its filter is a plain prefix, and "chapter-1/Scene4"
        // also begins "chapter-1/Scene4b".
        var mistake = Assert.Single(Found(With(Room).With("chapter-1/Scene4b/scene.yaml", Room)));
        Assert.Equal("content/chapter-1/Scene4b/scene.yaml:1", mistake.Origin.ToString());
        Assert.Contains("names no room 'Scene4b'", mistake.Message);
    }

    [Fact]
    public void A_yaml_slip_is_told_by_its_line_and_column()
    {
        var mistake = Assert.Single(Found(With(Room.Replace("spoon: { pickup: Spoon }", "spoon: { pickup: Spoon"))));
        // Column 14 is the brace that is never closed: six spaces, "spoon:" in columns 7 to 12, a
        // space, then the brace.
        Assert.Equal("content/chapter-1/Scene4/scene.yaml:7:14", mistake.Origin.ToString());
    }

    [Fact]
    public void A_thing_under_the_speech_bubble_is_a_mistake()
    {
        // In the nurse's office's drawing the rocking chair's shadow lies at the bottom middle; the rest of the room is clear of the HUD.
        var room = Room.Replace("art: Scene5/jars.svg", "art: Scene4/room.svg").Replace("drawer: { remark: not-yet }", "chair-shadow: { remark: not-yet }");
        // The steps now name their objects by the full path, which keeps them pointing into the
        // first view while the close-up borrows a whole room's drawing.
        var found = Found(With(room.Replace("at: chair", "at: /room/chair").Replace("at: way-in", "at: /room/way-in")));
        var mistake = Assert.Single(found);
        Assert.Equal("content/chapter-1/Scene4/scene.yaml:15", mistake.Origin.Outermost.ToString());
        Assert.Contains("'chair-shadow' can be tapped, but lies under the speech bubble", mistake.Message);
        Assert.StartsWith("content/chapter-1/Scene4/scene.yaml:15: error: ", mistake.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Called without a folder, the check reads the game's own content. The mistakes become text so
    /// that a failure shows where they are.
    /// </summary>
    [Fact]
    public void The_shipped_content_checks_clean() => Assert.Empty(CheckCommand.Mistakes().ConvertAll(mistake => mistake.ToString()));

    /// <summary>
    /// The filter looks at the outermost origin, whose File has no "content/" in front, although
    /// the printed origin does.
    /// </summary>
    private static List<Mistake> Found(MemoryFolder content) =>
        [.. CheckCommand.Mistakes(content).Where(mistake => mistake.Origin.Outermost.File.StartsWith("chapter-1/Scene4", StringComparison.Ordinal))];

    private static MemoryFolder With(string room, string walkthrough = Walkthrough) => new MemoryFolder()
        .With("chapter-1/Scene4/scene.yaml", room)
        .With("chapter-1/Scene4/walkthrough.yaml", walkthrough)
        .With("tests/texts.yaml", Texts);
}
