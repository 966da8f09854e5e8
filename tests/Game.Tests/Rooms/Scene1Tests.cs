/*
 * Tests Scene1: its tutorial, taken or declined, and the sliding crates that cover the key. The
 * tutorial tests come in through NewGame, which plays from the start of the game up to the
 * tutorial's question. The crate tests enter the scene directly, decline the tutorial and set
 * LanternLit before opening the bay. Crate movement is checked by comparing places on screen
 * before and after a drag.
 */
using Workshop;

namespace Game.Tests;

public sealed class Scene1Tests
{
    [Fact]
    public void The_tutorial_leads_lesson_by_lesson_to_the_first_hint_and_survives_a_restart()
    {
        using var game = NewGame().Tap("tutor-yes");
        Follow("lesson-look", () => game.Tap("chalk"));
        Follow("lesson-take", () => game.Tap("candle"));
        Follow("lesson-closer", () => game.Tap("coat"));
        // The restart falls between two lessons, so the next Follow shows that the tutorial goes
        // on from the lesson it had reached.
        game.Wait(1).Restart();
        Follow("lesson-matches", () => game.Tap("matches"));
        Follow("lesson-back", () => game.Tap("back"));
        Follow("lesson-combine", () => game.Combine("CandleEnd", with: "CoalmansMatches"));
        Follow("lesson-use", () => game.Use("LitCandleEnd", on: "lantern"));

        // The hint lesson stands aside while the crates are open, so that it covers no crate.
        game.Wait(8).Tap("bay").Wait(1);
        Assert.False(game.Shows("TutorText"));
        game.Tap("back").Wait(1);
        Follow("lesson-ask", () => game.Tap("hint-button"));
        game.Wait(2);
        Assert.False(game.Holds("InTutor") || game.Shows("TutorText"));

        // Checks that the lesson is up and that its text is shown before doing what it asks. Each
        // action has to bring on the lesson of the next call, so the calls cannot be reordered.
        void Follow(string lesson, Action action)
        {
            game.Player.Find(lesson);
            Assert.Equal(Texts.Of(lesson), game.Player.Find("TutorText/instruction").Require<UiText>().Text);
            action();
        }
    }

    [Fact]
    public void Declined_it_shows_no_lesson_and_the_hints_finish_the_room()
    {
        using var game = NewGame().Tap("tutor-no").Wait(2);
        Assert.False(game.Shows("TutorText"));
        // The player has already arrived and answered the question, so the automatic player is
        // told that this is not a fresh arrival.
        new AutoPlayer(game.Game).FinishRoom(justArrived: false);
        Assert.Empty(game.Items);
    }

    [Fact]
    public void A_crate_slides_only_its_own_way_up_to_the_next_obstacle_and_the_key_stays_covered()
    {
        using var game = TestGame.In("Scene1").Tap("tutor-no");
        game.Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint("LanternLit", "True"));
        game.Tap("bay");
        // The pull is larger than the free way: of 400 across only 4 are travelled, and the 200
        // downwards are dropped. The crates stay where each call leaves them, so later distances
        // depend on earlier calls.
        AssertSlides("along-trunk", new Vector2(400, 200), new Vector2(4, 0));
        AssertSlides("along-soap", new Vector2(-400, 0), new Vector2(-142, 0));
        // Nothing is in the way for these 60, so the crate follows the whole sideways part of the
        // pull and none of the rest.
        AssertSlides("along-cocoa", new Vector2(60, 100), new Vector2(60, 0));

        // The cocoa now covers only one side of its lane.
        AssertSlides("down-starch", new Vector2(0, 300), new Vector2(0, 4));
        Assert.False(game.Player.CanReach("key"));

        // A drag across its arrows moves it nowhere, and is answered.
        AssertSlides("along-sugar", new Vector2(0, 250), Vector2.Zero);
        Assert.Equal(Texts.Of("crate-stuck"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));

        void AssertSlides(string name, Vector2 pull, Vector2 expected)
        {
            var crate = game.Player.Find(name);
            var from = Player.PlaceOf(crate);
            game.Player.Drag(from, from + pull);
            // Compares the distance actually moved with the expected one, allowing half a unit of
            // error.
            Assert.InRange(Vector2.Distance(Player.PlaceOf(crate) - from, expected), 0, 0.5);
        }
    }

    [Fact]
    public void The_crates_stay_as_they_were_left_once_the_key_is_taken_and_a_later_visit_shows_them_set_aside()
    {
        using var game = TestGame.In("Scene1").Tap("tutor-no");
        game.Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint("LanternLit", "True"));
        game.Tap("bay");
        foreach (var crate in (string[])["soap", "linen", "lamp-oil", "cocoa", "starch", "tea"])
        {
            // The name's prefix tells which way a crate slides: starch and tea go down, the others
            // along.
            game.Drag((crate is "starch" or "tea" ? "down-" : "along-") + crate, crate + "-aside");
        }

        // The trunk goes further than it must, so that it stands apart from the picture of the crates set aside.
        game.Drag("along-trunk", "trunk-aside").Tap("key").Wait(2);
        var trunk = game.Player.Find("along-trunk");
        var solved = Player.PlaceOf(trunk);
        // With the key taken, a pull of 300 to the left must no longer move the trunk, nor may
        // leaving the bay and coming back.
        game.Player.Drag(solved, solved - new Vector2(300, 0));
        game.Tap("back").Tap("bay");
        Assert.Equal(solved, Player.PlaceOf(trunk));
        Assert.True(game.Shows("loose") && !game.Shows("cleared"));

        game.Restart();
        // Within the same visit the crates stay as the player left them; only after the restart
        // does the tidy picture replace them.
        Assert.True(game.Shows("cleared") && !game.Shows("loose"));
    }

    /// <summary>
    /// Plays through the opening with the automatic player and returns the game at the point where
    /// the tutorial is offered.
    /// </summary>
    private static TestGame NewGame()
    {
        var game = TestGame.Start();
        var player = new AutoPlayer(game.Game);
        player.StartNewGame();
        player.FinishRoom();
        return game;
    }
}
