/// <summary>The title screen's window: it starts a new game or continues the saved one. It is made anew at every visit.</summary>
public sealed partial class UiMainMenu : UiBehaviour
{
    private const float FadeSeconds = 0.25f;

    public SceneObject newChapterNotification = null!;
    public SceneObject dialogStartNewGame = null!;
    public SceneObject continueButton = null!;
    public SceneObject newGameButton = null!;

    /// <summary>Stands in for the other two while no game is saved.</summary>
    public SceneObject newGameChaptersButton = null!;

    public override UiTabGroup TabGroup => UiTabGroup.MainMenu;

    /// <summary>Whether the player has been told, in this run, that their settings file cannot be read.</summary>
    private static bool settingsMistakeTold;

    private static ChaptersManager Chapters => DezariZozoz.Instance.Chapters;

    public void OnClick_NewGame()
    {
        if (SavedScene.IsExists) Show_DialogStartNewGame();
        else StartNewGame(0);
    }

    public void OnClick_StartNewGame_Yes(int chapter) => StartNewGame(chapter);

    public void OnClick_StartNewGame_No() => Hide_DialogStartNewGame();

    public void OnClick_LoadGame()
    {
        if (!SavedScene.IsExists) return;
        var scene = Chapters.GetSceneInfo(SavedScene.name);
        if (scene is null) ContinueIfThere(chapter: 0);
        else DownloadChapter(scene.chapter.index, isPresent =>
        {
            if (isPresent) ContinueIfThere(scene.chapter.index);
            else TroubleUi.Tell("room-gone-title", Texts.Of("room-gone-chapter"), "room-fetch", OnClick_LoadGame);
        });
    }

    public void OnClick_Options() => Ui.Show<OptionsWindow>();

    public void OnClick_Exit() => App.Quit();

    public void Show_DialogStartNewGame() => PlumUtils.ControllActive(dialogStartNewGame, true);

    public void Hide_DialogStartNewGame() => PlumUtils.ControllActive(dialogStartNewGame, false);

    public void PrepareToPlayNewGame()
    {
        DezariZozoz.ClearProgress();
        TutorAsk.ask = true;
    }

    /// <summary>The saved game is wiped only once the chapter is known to be there.</summary>
    public void StartNewGame(int chapter)
    {
        WithChapter(chapter, Begin, tryAgain: () => StartNewGame(chapter));

        void Begin()
        {
            PrepareToPlayNewGame();
            DezariZozoz.Instance.Scenes.LoadScene(chapter, scene: 0, FadeSeconds);
        }
    }

    /// <summary>Makes sure that a chapter's content is on the device, and tells whether it is.</summary>
    public void DownloadChapter(int chapter, Action<bool>? OnComplete) => new ChapterCheck(chapter, OnComplete).Start();

    public void Test()
    {
        Log.Message($"{SavedScene.name}");
        Log.Message($"{Preferences.GetString(SavedScene.PrefName)}");
        Log.Message($"{SavedScene.IsExists}");
    }

    protected override void OnStart()
    {
        ShowChapterEntries();
        continueButton.SetActive(SavedScene.IsExists);
        newGameButton.SetActive(SavedScene.IsExists);
        newGameChaptersButton.SetActive(!SavedScene.IsExists);
        Hide_DialogStartNewGame();
        CheckNotices();
        AddStateClips();
        SetState(ShowChaptersOnStart ? State.ShowChapters : State.ShowMainMenu);
        ShowChaptersOnStart = false;
        TellOfSettingsMistake();
        TellOfMissingRoom();
    }

    private static void TellOfMissingRoom()
    {
        if (MissingRoom is null) return;
        MissingRoom = null;
        TroubleUi.Tell("room-gone-title", Texts.Of("room-ahead-gone"), "very-well", action: null);
    }

    private static void TellOfSettingsMistake()
    {
        if (settingsMistakeTold || Resources.OwnSettingsMistake is not { } mistake) return;
        settingsMistakeTold = true;
        TroubleUi.Tell("settings-title", new Term("settings-broken").With([new("REASON", mistake)]), "very-well", action: null);
    }

    /// <summary>
    /// A saved room that this copy cannot open is said so, with the way that is left: the first room of its chapter, with the game
    /// as it was saved. Closing the notice leaves the save as it is.
    /// </summary>
    private static void ContinueIfThere(int chapter)
    {
        if (Resources.HasScene(SavedScene.name ?? ""))
        {
            Continue();
            return;
        }

        Log.Warning($"The saved room '{SavedScene.name}' cannot be opened.");
        if (Chapters.GetSceneInfo(chapter, sceneIndex: 0) is { } first && Resources.HasScene(first.name))
        {
            TroubleUi.Tell("room-gone-title", Texts.Of("room-gone"), "room-first", () => BeginFrom(first));
        }
        else
        {
            TroubleUi.Tell("room-gone-title", Texts.Of("room-gone"), "very-well", action: null);
        }
    }

    private static void BeginFrom(Chapter.SceneInfo first)
    {
        TutorAsk.ask = false;
        DezariZozoz.Instance.Scenes.LoadScene(first, FadeSeconds);
    }

    private static void Continue()
    {
        TutorAsk.ask = false;
        SavedScene.Load(FadeSeconds, async: true);
    }

    private static void ShowNoInternet(Action tryAgain)
    {
        if (ChapterCheck.ShowNoInternet(tryAgain) is not { } notice)
        {
            ChapterCheck.RestartGame();
            return;
        }

        notice.OnClose += Restart;

        void Restart(Action? onClosed)
        {
            notice.OnClose -= Restart;
            ChapterCheck.RestartGame();
        }
    }

    private void WithChapter(int chapter, Action play, Action tryAgain) => DownloadChapter(chapter, isPresent =>
    {
        if (isPresent) play();
        else ShowNoInternet(tryAgain);
    });
}
