/*
 * Drives Scene19.Arrow on a bench of three arrows and reads its state from their alphas, where the
 * shown level is the one at 1. Listen hooks the start and end events, so that each test can check
 * that every fade begins once and ends once, whether it runs out, is cut short by closing the view
 * or is overrun by a long frame.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class ArrowTests
{
    private const string Lift = """
        Scene19.Arrow: { arrows: [arrow-0, arrow-1, arrow-2] }
        objects: { arrow-0: { SpriteView: {} }, arrow-1: { SpriteView: {} }, arrow-2: { SpriteView: {} } }
        """;

    [Fact]
    public void A_level_fades_in_over_the_old_in_half_a_second_and_clicks_on_the_shown_level_or_during_a_fade_do_nothing() => TestGame.Isolated(game =>
    {
        var (arrow, heard) = Listen();
        // Level 1 is shown at the start, so the click on 1 below does nothing and the click on 2
        // starts the fade.
        Assert.Equal([0f, 1, 0], Alphas());
        arrow.OnButtonClick(1);
        arrow.OnButtonClick(2);
        game.Wait(0.25);
        arrow.OnButtonClick(0);
        // The click on 0 came halfway through the fade and is dropped, not queued: levels 1 and 2
        // still cross at 0.5.
        Assert.Equal(0.5f, Alphas()[2], 0.05);
        Assert.Equal(0.5f, Alphas()[1], 0.05);
        Assert.Equal(["start"], heard);
        game.Wait(0.3);
        Assert.Equal([0f, 0, 1], Alphas());
        Assert.Equal(["start", "end"], heard);
        Assert.Equal(2, arrow.currentLevel);
    }, With(Lift));

    [Fact]
    public void A_fade_cut_short_ends_once_and_the_chosen_arrow_is_lit_on_return_and_a_stalled_frame_still_lands_it() => TestGame.Isolated(game =>
    {
        var (arrow, heard) = Listen();
        arrow.OnButtonClick(0);
        game.Wait(0.2);
        Thing("view").SetActive(false);
        // Closing the view ends the fade at once, so the end is heard before the view opens again.
        Assert.Equal(["start", "end"], heard);
        Thing("view").SetActive(true);
        Assert.Equal([1f, 0, 0], Alphas());

        // Past the last arrow, every arrow fades out; the next visit holds the level to the arrows there are.
        arrow.OnButtonClick(5);
        game.Wait(0.6);
        Assert.Equal([0f, 0, 0], Alphas());
        Reopen();
        Assert.Equal([0f, 0, 1], Alphas());
        Assert.Equal(2, arrow.currentLevel);

        arrow.OnButtonClick(0);
        game.Step(15);
        // One frame of 0.3 seconds carries the fade past its end; it must stop at exactly 1 and 0.
        World.Running.Step(0.3);
        // Three fades were begun, to 0, to 5 and to 0 again, with a start and an end each.
        Assert.Equal(6, heard.Count);
        Assert.Equal([1f, 0, 0], Alphas());
    }, With(Lift));

    private static (Scene19.Arrow Arrow, List<string> Heard) Listen()
    {
        var (arrow, heard) = (Find<Scene19.Arrow>(), new List<string>());
        arrow.onAnimStart.AddListener(() => heard.Add("start"));
        arrow.onAnimEnd.AddListener(() => heard.Add("end"));
        return (arrow, heard);
    }

    private static float[] Alphas() => [.. Find<Scene19.Arrow>().arrows.Select(arrow => arrow.Alpha)];
}
