/*
 * Drives the title screen and the chapter list by taps, and checks what they do to the saved game,
 * the chapters' locks and the running app. Most tests start from SmallManor, tap objects by name,
 * wait with Until or Arrive for the result, and read the game's state inside Run. Where a save or
 * a finished chapter must be there before the title appears, the test takes TestGame.Empty, writes
 * the state and only then calls StartAtTitle.
 */
namespace Game.Tests;

public sealed class MainMenuTests
{
    // The build's whole number is kept with the version, so the text reads as one: "v0.1.0-1", not "v0.1.0--1".
    [Fact]
    public void The_title_shows_the_version_and_the_build_number()
    {
        using var game = TestGame.Start();
        var text = game.Run(() => Stage.Find("version")!.Require<UiText>().Text);
        // The pattern checks the form, which the comparison below cannot, since that is built from
        // the same facts. A build number of 0 or -1 would give "v0.1.0-0" or "v0.1.0--1", and both
        // fail here.
        Assert.Matches(@"^v\d+\.\d+\.\d+-[1-9]\d*$", text);
        Assert.Equal($"v{GloomManor.Facts.Version}-{GloomManor.Facts.VersionCode}", text);
    }

    [Fact]
    public void A_saved_game_is_continued_and_is_wiped_only_after_a_yes()
    {
        using var game = SmallManor.Start();
        Assert.False(game.Shows("continue"));
        // The 7 is a mark: it survives a continued game and becomes 0 when progress is wiped.
        game.BeginFirstChapter().Run(() => Preferences.SetInt("progress", 7));
        Assert.True(game.Run(() => TutorAsk.ask));

        // Both ways in end in the Hall, so the room alone proves nothing. The pair tells them
        // apart: (7, false) after a continue, (0, true) after a wipe.
        game.GoToTitle().Tap("new-game").Tap("no").Tap("continue").Arrive("Hall");
        Assert.Equal((7, false), game.Run(() => (Preferences.GetInt("progress"), TutorAsk.ask)));

        game.Restart().GoToTitle().Tap("new-game").Tap("yes").Arrive("Hall");
        Assert.Equal((0, true), game.Run(() => (Preferences.GetInt("progress"), TutorAsk.ask)));
    }

    // A room that is gone: one that no chapter lists, and the room of a chapter that this copy has none of.
    [Theory]
    [InlineData("Attic", "Begin the chapter", "Hall")]
    [InlineData("Cellar", "Very well", null)]
    public void A_saved_room_that_cannot_be_opened_is_said_so_and_the_way_left_keeps_the_game(string saved, string offer, string? arrives)
    {
        // This content lists the Cellar as chapter 2's room but holds no scene for it, while no
        // chapter lists the Attic. The save is written before the title starts, so that the title
        // finds it there.
        using var game = TestGame.Empty(SmallManor.Content());
        game.Run(() =>
        {
            SavedScene.name = saved;
            Preferences.SetInt("progress", 7);
        });
        game.Game.StartAtTitle();
        game.Tap("continue").Until(() => game.Shows("Trouble"));
        Assert.Equal(("The room is gone", offer), game.Run(() => (Ui.Get<TroubleUi>()!.title.Text, Ui.Get<TroubleUi>()!.caption.Text)));
        game.Tap("Trouble/page/action");
        // The Attic's notice offers a chapter that can be begun, so its button leads to the Hall.
        // The Cellar's chapter has no room to go to, so there the saved name must still stand
        // after the button is pressed.
        if (arrives is not null) game.Arrive(arrives);
        else Assert.Equal(saved, game.Wait(1).Run(() => SavedScene.name));
        Assert.Equal(7, game.Run(() => Preferences.GetInt("progress")));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_read_is_told_once_and_keeps_the_game_off_the_network()
    {
        var data = Directory.CreateTempSubdirectory("settings-").FullName;
        // The first line is good YAML and names a host, but the open bracket in the second spoils
        // the file. The empty host list below thus shows that no part of a broken file is used.
        File.WriteAllText(Path.Combine(data, "settings.yaml"), "hosts: { web: [http://127.0.0.1:9/] }\nlinks: [");
        // The block ends the game before its data folder is deleted.
        using (var game = SmallManor.Start(new Workshop.RunOptions { DataFolder = data }))
        {
            game.Until(() => game.Shows("Trouble"));
            Assert.Contains("settings.yaml", game.Run(() => Ui.Get<TroubleUi>()!.message.Text));
            Assert.Empty(game.Run(() => Resources.Settings<string[]>("hosts/web")));
            // Coming back to the title is where the notice could appear a second time, and the
            // wait gives it room to do so.
            game.Tap("Trouble/page/action").BeginFirstChapter().GoToTitle().Wait(1);
            Assert.False(game.Shows("Trouble"));
            Assert.Single(game.Logged, line => line.Contains("settings.yaml in the data folder"));
        }

        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Each_finished_chapter_unlocks_the_next_for_good()
    {
        using var game = SmallManor.Start();
        game.Tap("new-game").Wait(5);
        Assert.True(game.Shows("chapter-2/locked") && !game.Shows("begin-2") && !game.Shows("begin-3"));

        game.Tap("begin-1").Arrive("Hall").Tap("way-out").Arrive("MainMenu");
        Assert.True(game.Shows("unlocking-2") && !game.Shows("begin-2"));

        // The list takes a press while the padlock falls: Back goes to the title, and the unlock plays again the next time.
        game.Until(() => game.Run(() => Stage.Find<UiMainMenu>()!.state == UiMainMenu.State.Chapter2_UnlockAnim));
        game.Player.Tap(Workshop.Player.PlaceOf(game.Player.Find("back")));
        game.Wait(1);
        Assert.True(game.Shows("new-game") && !game.Shows("back"));
        game.Tap("new-game").Until(() => game.Shows("begin-2"));
        game.Tap("begin-2").Arrive("Cellar").Tap("way-out").Arrive("MainMenu").Tap("begin-3").Arrive("Pier");

        // With a game saved each chapter asks first, and an answer of no is forgotten.
        game.Restart().GoToTitle().Tap("chapters").Tap("begin-3").Tap("no").Tap("begin-2");
        // Neither the no to chapter 3 nor the open question about chapter 2 has touched the save.
        // Arriving in the Cellar after the yes shows that the answer goes to the later button.
        Assert.Equal("Pier", game.Run(() => SavedScene.name));
        game.Player.Tap(Workshop.Player.PlaceOf(game.Player.Find("yes")));
        game.Arrive("Cellar");
    }

    [Fact]
    public void A_chapter_without_rooms_says_so_and_a_chapter_that_is_news_is_announced_once()
    {
        using var game = TestGame.Empty(SmallManor.Content());
        // With chapter 1 finished, chapter 2 is open although its room is absent from this
        // content. The title also announces it, so that window must be closed before "new-game"
        // can be tapped.
        game.Run(() => ChaptersManager.Chapter1Completed = true);
        game.Game.StartAtTitle();
        game.Tap("new-chapter/page/ok").Tap("new-game").Until(() => game.Shows("chapter-2/open/no-rooms"));
        Assert.False(game.Shows("begin-2"));
        Assert.False(game.Tap("begin-1").Arrive("Hall").GoToTitle().Shows("new-chapter"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(20)]
    public void A_double_click_starts_one_game_and_leaves_time_running(int framesApart)
    {
        using var game = SmallManor.Start();
        // The button's place is taken once, so that the second click lands on the same spot
        // whatever the first one has changed there.
        var (button, mouse) = (game.Tap("new-game").Player.Aim("begin-1").Point, game.Game.World.Input);
        // Each clearing of progress logs one line, so a second game begun by the second click
        // would show as a second "wiped".
        game.Run(() => DezariZozoz.OnAfterProgressClear += () => Log.Message("wiped"));
        for (var click = 0; click < 2; click++)
        {
            // Press and release go in with no step between them, and framesApart steps follow
            // before the next click.
            mouse.Press(PlayerInput.MouseId, button);
            mouse.Release(PlayerInput.MouseId, button);
            game.Step(framesApart);
        }

        game.Arrive("Hall");
        Assert.Single(game.Logged, "wiped");
        Assert.Equal(1, game.Game.World.Time.Scale);
        Assert.DoesNotContain(game.Logged, line => line.Contains("inactive"));
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        using var game = SmallManor.Start();
        Assert.True(game.Tap("quit").Game.World.App.QuitRequested);
    }
}
