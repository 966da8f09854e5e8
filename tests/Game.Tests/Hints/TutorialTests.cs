/*
 * Leads a player through three lessons, each of which ends when a state is set by tapping its
 * object or the hint button. TutorAsk.ask is set before the scene is entered again, since the
 * question appears on entry. The tests then answer it and follow the instruction text, the
 * pointers and what remains after another reload.
 */
using static Game.Tests.HudRoom;

namespace Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The lessons run in the order look, take, ask. Each object sets the state that its lesson
    /// waits for, and the nudge sets the last one when the hint button is tapped.
    /// </summary>
    private const string Lessons = """
        CheckStatesContainer: { infosList: [{ name: View, defValue: room, posibleValues: [room] }] }
        tutorial:
          lesson-look: { until: Looked, at: crate }
          lesson-take: { until: Took, hud: inventory }
          lesson-ask: { until: Asked, hud: hint }
        objects:
          crate: { art: "vignettes.svg#padlock", at: [-3, -2], tap: [sets: Looked] }
          purse: { art: "vignettes.svg#purse", at: [3, -2], tap: [sets: Took] }
          nudge: { Hint: { forVideo: false, callForShow: [sets: Asked] } }
        """;

    [Fact]
    public void Taken_it_leads_through_each_lesson_survives_leaving_and_ends_for_good() => Play(Lessons, game =>
    {
        TutorAsk.ask = true;
        game.Reenter();
        Assert.Equal(0, Time.Scale);
        game.Tap("tutor-yes").Wait(1);
        Assert.Equal(("Look.", true), (game.TextOf("instruction"), game.Shows("lesson-hand")));

        // The reload comes between lessons, so the second one has to be restored from progress,
        // and without asking the player again.
        game.Tap("crate").Wait(1).Reenter().Wait(1);
        Assert.Equal(("Take.", true, false), (game.TextOf("instruction"), game.Shows("PointAtInventory"), game.Shows("TutorAsk")));

        game.Tap("purse").Wait(1);
        Assert.Equal(Stage.Find("hint-button")!.Transform.Position, game.Player.Find("PointAtHint").Transform.Position);
        game.Tap("hint-button").Wait(1).Reenter().Wait(1);
        Assert.Equal((false, false, false), (game.Holds("InTutor"), game.Shows("TutorText"), game.Shows("PointAtHint")));
    });

    [Fact]
    public void What_was_done_ahead_of_its_lesson_is_passed_over_when_its_turn_comes() => Play(Lessons, game =>
    {
        TutorAsk.ask = true;
        // The purse is tapped while the first lesson is still running. The instruction stays on
        // that lesson, and after the crate it goes from Look to Ask, as Took is already set.
        game.Reenter().Tap("tutor-yes").Tap("purse").Wait(1);
        Assert.Equal("Look.", game.TextOf("instruction"));
        Assert.Equal("Ask.", game.Tap("crate").Wait(2).TextOf("instruction"));
    });

    [Theory]
    [InlineData("tutor-no")]
    [InlineData("TutorAsk/page/close")]
    public void Declined_it_never_starts_or_asks_again(string answer) => Play(Lessons, game =>
    {
        var rejections = 0;
        TutorAsk.OnTutorReject += () => rejections++;
        TutorAsk.ask = true;
        // The crate would finish the first lesson. Tapping it and then reloading shows that a
        // refusal holds through both.
        game.Reenter().Tap(answer).Tap("crate").Reenter().Wait(1);
        Assert.Equal((1, 1, false, false), (rejections, Time.Scale, game.Shows("TutorAsk"), game.Shows("TutorText")));
    });
}
