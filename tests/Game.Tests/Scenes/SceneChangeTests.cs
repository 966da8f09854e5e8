/*
 * Checks how the scene loader, the saved scene and the chapter list move the game between scenes,
 * and how time stoppers hold the clock. Each test runs in TestGame.Isolated, and all but the one
 * about time get a small in-memory folder with two rooms, Porch and Shed, each the only scene of
 * its chapter.
 */
namespace Game.Tests;

public sealed class SceneChangeTests
{
    private static SceneLoader Loader => DezariZozoz.Instance.Scenes;

    /// <summary>
    /// A new folder is built at each use, so a test can replace a file in it without touching
    /// another's. Shed has SaveCurrScene, so arriving there sets SavedScene.name.
    /// </summary>
    private static MemoryFolder Rooms => new MemoryFolder()
        .With("Porch/scene.yaml", "")
        .With("Shed/scene.yaml", "SaveCurrScene: {}")
        .With("resources/Chapters.yaml", """
            ChaptersManager:
              chapters:
                - { builtInPlayer: true, inventoryItemsLabel: Porch, scenes: [Porch] }
                - { builtInPlayer: true, inventoryItemsLabel: Shed, scenes: [Shed] }
            """);

    [Fact]
    public void Two_requests_in_one_delay_pass_through_loading_once_and_the_later_wins() => TestGame.Isolated(
        game =>
        {
            List<string> heard = [];
            Scenes.Loaded += heard.Add;
            Loader.OnSceneStartLoading += (name, _) => heard.Add($"to {name}");
            Loader.OnSceneWasLoaded += () => heard.Add("done");
            Loader.LoadScene("Porch", 0.2f);
            // The second request comes 0.1 seconds into the first one's 0.2 second delay, so Porch
            // is neither announced nor loaded, and both requests share one pass through Loading.
            game.Wait(0.1);
            Loader.LoadScene("Shed", 0.2f);
            game.Wait(2);
            Assert.Equal(["to Loading", "Loading", "to Shed", "Shed", "done"], heard);
            Assert.Equal("Shed", SavedScene.name);
        },
        Rooms);

    /// <summary>
    /// A name goes in through the save; a null name means that the two indexes are used instead.
    /// With one scene in each of two chapters, 7 and -1 lie outside the lists.
    /// </summary>
    [Theory]
    [InlineData("../Shed", 0, 0)]
    [InlineData("Loading", 0, 0)]
    [InlineData(null, 7, 0)]
    [InlineData(null, 0, 7)]
    [InlineData(null, -1, 700)]
    public void An_unknown_scene_restarts_the_game(string? resumed, int chapter, int scene) => TestGame.Isolated(
        game =>
        {
            SavedScene.name = resumed;
            if (resumed is null) Loader.LoadScene(chapter, scene);
            else SavedScene.Load();
            game.Until(() => game.Scene == "Preloader").ExpectError("Cannot retrieve scene");
        },
        Rooms);

    // A chapter may be unlocked in a copy of the game that has none of its rooms: then the chapter list says so.
    [Theory]
    [InlineData(0, true, "Shed")]
    [InlineData(0, false, "Preloader")]
    [InlineData(1, true, "Preloader")]
    public void A_chapter_end_wipes_the_game_and_goes_on_if_the_next_is_unlocked_and_here(int chapter, bool unlocked, string next) => TestGame.Isolated(
        game =>
        {
            var rewarded = new DateTime(2026, 3, 4, 5, 6, 0);
            (UiMainMenu.Chapter2Unlocked, UiMainMenu.Chapter3Unlocked) = (unlocked, unlocked);
            (HintSystem.inst.Coins, Options.inst.musicVolume.Value) = (7, 0.25f);
            DailyReward.Instance!.SaveDateTime(rewarded);
            // Room progress and the saved scene must go at the chapter's end, while coins,
            // options, completed chapters and the reward time must survive the same wipe.
            Preferences.SetInt("p_JARS_Solved", 1);
            SavedScene.Save();

            new SceneObject("end").Add(new Ending { activeChapterIndex = chapter, nextChapterIndex = chapter + 1 }).EndChapter();
            Assert.Equal((false, false), (Preferences.Has("p_JARS_Solved"), SavedScene.IsExists));
            Assert.Equal((7, 0.25f), (Preferences.GetInt("s_HintSystem_Coins"), Preferences.GetFloat("OptionsMusicVol")));
            Assert.Equal((true, rewarded), (chapter == 0 ? ChaptersManager.Chapter1Completed : ChaptersManager.Chapter2Completed, DailyReward.Instance.LoadSavedDate()));
            // Chapter 0 leads to Shed if that is unlocked. Chapter 1 leads to Attic, which the
            // list names but the folder lacks, so the game ends in Preloader with
            // ShowChaptersOnStart set.
            game.Until(() => game.Scene == next);
            Assert.Equal(next == "Preloader", UiMainMenu.ShowChaptersOnStart);
        },
        Rooms.With("resources/Chapters.yaml", """
            ChaptersManager:
              chapters:
                - { builtInPlayer: true, inventoryItemsLabel: Porch, scenes: [Porch] }
                - { builtInPlayer: true, inventoryItemsLabel: Shed, scenes: [Shed] }
                - { builtInPlayer: true, inventoryItemsLabel: Attic, scenes: [Attic] }
            """));

    [Fact]
    public void The_scene_picker_ends_with_the_chapters_and_has_no_button_for_loading() => TestGame.Isolated(
        game =>
        {
            var panel = new SceneObject("panel");
            // Adding the spawner makes the buttons at once, so they can be read straight away.
            panel.Add(new NewProgressButtonsSpawner { template = new SceneObject("button", panel).Add<StartNewProgressFrom>() });
            var names = panel.GetAllInChildren<StartNewProgressFrom>().ConvertAll(button => button.sceneName);
            Assert.Equal(["Porch", "Shed"], names[^2..]);
            Assert.DoesNotContain("Loading", names);
        },
        Rooms);

    [Fact]
    public void Time_runs_again_at_the_wanted_scale_once_the_last_stopper_is_gone() => TestGame.Isolated(game =>
    {
        var (first, second) = (new SceneObject("first"), new SceneObject("second"));
        DezariZozoz.AddTimeStopper(first);
        DezariZozoz.AddTimeStopper(second);
        // A scale set while time is stopped is only remembered: time stays at 0 with one stopper
        // left and takes 0.5 when the second goes.
        DezariZozoz.SetTimeScale(0.5f);
        DezariZozoz.RemoveTimeStopper(first);
        Assert.Equal(0, Time.Scale);
        DezariZozoz.RemoveTimeStopper(second);
        Assert.Equal(0.5f, Time.Scale);
    });
}
