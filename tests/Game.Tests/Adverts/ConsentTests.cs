/*
 * Drives the consent flow of the game against FakeConsent, which holds each question open until
 * the test answers it. A test starts the fakes, sets the status the SDK should report, answers
 * update, load or show, and then steps the game so that the flow can react and ask its next
 * question.
 */
namespace Game.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void Consent_is_asked_for_once_through_failures_and_can_be_withdrawn() => TestGame.Isolated(game =>
    {
        var consent = FakeSdks.Start(game).Consent;
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Object;
        new SceneObject("revoke", canvas).Add<UiButton>().Object.Add<ConsentRevokeButton>();
        Assert.False(game.Step().Shows("revoke"));

        consent.Status = ConsentStatus.Required;
        // A failed step is asked again after about 15 seconds: nothing is open at 14.9, and at
        // 15.1 the same question is back and gets a good answer.
        foreach (var step in (string[])["update", "load"])
        {
            consent.Answer(step, succeeds: false);
            game.Wait(14.9);
            Assert.Equal("", consent.Asked);
            game.Wait(0.2);
            Answer(step);
        }

        consent.Status = ConsentStatus.Obtained;
        Answer("show");
        game.Tap("revoke");
        // Showing a form uses it up. The next one has been asked for but not answered yet, so the
        // tap has nothing to show.
        Assert.EndsWith("Is not loaded now!", game.Logged[^1]);
        Answer("load");
        game.Tap("revoke");
        // Even with consent required again, the freshly loaded form must wait for the button and
        // not open by itself.
        consent.Status = ConsentStatus.Required;
        Answer("show");
        Answer("load");
        Assert.Equal(("", true), (consent.Asked, game.Shows("revoke")));

        void Answer(string step)
        {
            consent.Answer(step);
            game.Step(3);
        }
    });

    [Fact]
    public void A_step_taken_by_hand_does_not_strand_the_flow() => TestGame.Isolated(game =>
    {
        var consent = FakeSdks.Start(game).Consent;
        var flow = ProjectContainer.Resolve<IConsentServiceDebug>().Implementation!;
        consent.Status = ConsentStatus.Required;
        (string, Action)[] steps = [("update", flow.DebugUpdate), ("load", flow.DebugLoadForm), ("show", flow.Revoke)];
        foreach (var (step, byHand) in steps)
        {
            byHand();
            // The flow has asked this question itself and the call by hand asks it a second time,
            // so two are open, such as "update update". Both get answers, yet the flow must end
            // with a single "load".
            consent.Answer($"{step} {step}");
            game.Step(3);
        }

        Assert.Equal("load", consent.Asked);
    });

    [Fact]
    public void Admob_loads_nothing_until_consent_allows_it() => TestGame.Isolated(game =>
    {
        var sdks = FakeSdks.Start(game, consent: ConsentStatus.Required);
        game.Wait(2);
        Assert.Empty(sdks.Ads);
        // No callback announces this change, so the advert request has to follow from the status
        // alone.
        sdks.Consent.Status = ConsentStatus.Obtained;
        game.Wait(0.6);
        Assert.Single(sdks.Ads);
    }, NetworkTests.Priority("admob"));
}
