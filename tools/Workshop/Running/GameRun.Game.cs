namespace Workshop;

// What the tools know of the game itself. They read its state and set up a start; all playing goes through the pointer.
public sealed partial class GameRun
{
    public const string TitleScene = "MainMenu";

    /// <summary>The scenes of all chapters, in playing order.</summary>
    public List<string> Rooms => Run(() => ChaptersManager.LoadFromResources()!.chapters.SelectMany(chapter => chapter.scenes).Select(scene => scene.name).Where(Resources.HasScene).ToList());

    public List<string> Items => Run(() => DezariZozoz.Instance.Inventory.GetAllItemsInPlayerInventory().Select(item => item.Key).ToList());

    public int Coins
    {
        get => Run(() => HintSystem.inst.Coins);
        set => Run(() => HintSystem.inst.Coins = value);
    }

    /// <summary>How many chapters have been played to their end.</summary>
    public int ChaptersCompleted => Run(() => Completion().Count(done => done));

    /// <summary>The number of the last chapter completed, 0 for none: a game begun in a later chapter may leave earlier ones open.</summary>
    public int LastChapterCompleted => Run(() => Array.FindLastIndex(Completion(), done => done) + 1);

    /// <summary>The id of the hint that the hint button is on.</summary>
    public string? HintOnOffer => Run(() => HintSystem.inst.currHint?.Id);

    public bool IsChangingScene => Run(() => DezariZozoz.Instance.Scenes is { IsLoading: true } or { IsOnLoadingScene: true });

    /// <summary>The views of the current room.</summary>
    public string[] Views => Run(() => CheckStatesContainer.local?.infosDict.GetValueOrDefault("View")?.posibleValues ?? []);

    public string? State(string name) => Run(() => CheckStatesContainer.local?.infosDict.ContainsKey(name) == true ? CheckpointManager.GetLocalSceneCheckPoint(name) : null);

    public void SetState(string name, string value) => Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(name, value));

    public void Give(string item) => Run(() => DezariZozoz.Instance.Inventory.AddItemToPlayerInventory(item));

    /// <summary>The item that is selected in the inventory bar.</summary>
    public string? Selected => Run(() => UIInventory.Instance?.GetSelectedItemKey());

    /// <summary>The slot of the inventory bar that shows an item.</summary>
    public SceneObject? SlotOf(string item) => Run(() => UIInventory.Instance?.itemsSlots?.Find(slot => slot.item?.Key == item)?.Object);

    /// <summary>Starts the game, and waits for its title screen.</summary>
    public void StartAtTitle()
    {
        Start();
        Arrive(TitleScene);
    }

    /// <summary>From anywhere, a new game in that scene, with the items that its walkthrough says are carried in.</summary>
    public void NewGameIn(string scene)
    {
        if (!World.Resources.HasScene(scene)) throw new UsageException(Spelling.Unknown("scene", scene, World.Scenes.BuildOrder));
        if (Scene == "") StartAtTitle();

        // A load asked for while another is under way is dropped, and the one under way would land after the new game began.
        if (!WaitUntil(() => !IsChangingScene, seconds: 60)) throw new PlayException($"The game stays in a change of scene from '{Scene}'.");
        Run(() =>
        {
            DezariZozoz.ClearProgress();
            TutorAsk.ask = true;
            DezariZozoz.Instance.Scenes.LoadScene(scene);
        });
        Arrive(scene);
        foreach (var item in Walkthrough.Of(World.Resources, scene).Carried) Give(item);
    }

    /// <summary>Waits until that scene, or any, is there and its fade is over.</summary>
    public void Arrive(string? scene = null)
    {
        var arrived = () => (scene ?? Scene) == Scene && !IsChangingScene;

        // With a window, pictures are decoded in real time.
        if (!WaitUntil(arrived, seconds: 60)) throw new PlayException($"The game stays in '{Scene}' and does not reach {scene ?? "the next scene"}.");
        Wait(1);
    }

    private static bool[] Completion() => [ChaptersManager.Chapter1Completed, ChaptersManager.Chapter2Completed, ChaptersManager.Chapter3Completed];
}
