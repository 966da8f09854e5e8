namespace Com_Tunnel;

/// <summary>
/// The rail tunnel: a lamp lights one of three lanes, and swipes (or the arrow keys) swing it a lane to the left or right. Monsters come
/// one after another, each down a lane, and at a moment of their coming check whether they stand in the light. A lit one lets the next
/// come; an unlit one starts the run over, intro and all, and from then on the skip button is offered. When the last has been passed, the
/// screen fader comes back and <see cref="onEndGame"/> fires. It saves nothing.
/// </summary>
public sealed class RailsGame : Component
{
    private const string MIDDLE = "middle";
    private const string LEFT = "left";

    /// <summary>The monsters, brought out from the last to the first.</summary>
    public List<SceneObject> monsters = [];

    /// <summary>What the monsters leave behind, brought out from the last to the first.</summary>
    public List<SceneObject> trash = [];

    public SceneEvent onEndGame = new();

    /// <summary>Shown from the first failed check until the scene is left.</summary>
    public SceneObject skipBtn = null!;

    /// <summary>The two messages of the intro.</summary>
    public SceneObject say1 = null!;

    public SceneObject say2 = null!;

    /// <summary>A black cover over the tunnel, faded away in the intro.</summary>
    public SpriteView Fader = null!;

    /// <summary>The lamp's light, hidden in the intro; the scene shows it again.</summary>
    public SpriteView light1 = null!;

    public SpriteView light2 = null!;

    /// <summary>The left lane is <see cref="left"/> and not <see cref="middle"/>; with neither, the right.</summary>
    public bool left { get; private set; }

    public bool middle { get; private set; }

    public bool failed { get; private set; }

    /// <summary>The next monster is the first since the run (re)started.</summary>
    public bool isFirst { get; private set; }

    public int monstersCount { get; private set; }

    public int trashCount { get; private set; }

    public AnimationMachine? animator { get; private set; }

    public BoxShape boxCollider { get; private set; } = null!;

    private Routine? intro;
    private Routine? spawn;
    private bool faderHidden;

    public void RunStart()
    {
        foreach (var thing in trash) thing.SetActive(false);
        isFirst = true;
        toMiddle();
        // A run started over while the last one was still bringing out its intro or a monster must not run beside it.
        intro?.Stop();
        spawn?.Stop();
        spawn = null;
        intro = StartRoutine(Intro());
    }

    public void toMiddle()
    {
        if (middle) return;
        middle = true;
        animator!.SetBool(MIDDLE, true);
    }

    /// <summary>Bound to the swipe detectors: true for a swipe to the left.</summary>
    public void OnSwipe(bool leftSide)
    {
        if (middle)
        {
            if (left != leftSide) animator!.SetBool(LEFT, left = leftSide);
            animator!.SetBool(MIDDLE, middle = false);
        }
        else if (left != leftSide)
        {
            animator!.SetBool(MIDDLE, middle = true);
        }
    }

    public void StartGame()
    {
        (monstersCount, trashCount) = (monsters.Count, trash.Count);
        SpawnNextMonster();
    }

    public void SpawnNextMonster()
    {
        spawn?.Stop();
        spawn = StartRoutine(Spawn());
    }

    public void SpawnTrash()
    {
        if (trashCount == 0) return;
        trash[--trashCount].SetActive(true);
    }

    public void OnFirstFailed()
    {
        if (failed) return;
        failed = true;
        skipBtn.SetActive(true);
    }

    public void EnableCollider() => boxCollider.Enabled = true;

    public void DisabaleCollider() => boxCollider.Enabled = false;

    protected override void OnStart()
    {
        HideFader();
        animator = Require<AnimationMachine>();
        boxCollider = Require<BoxShape>();
        RunStart();
    }

    // On a desktop the arrow keys swing the lamp, as swipes do, while swipes are heard.
    protected override void OnUpdate()
    {
        if (!boxCollider.Enabled) return;
        if (Input.WasPressed(Key.Left)) OnSwipe(leftSide: true);
        if (Input.WasPressed(Key.Right)) OnSwipe(leftSide: false);
    }

    // A run cut off by hiding the game starts over when it is shown again: its routines stopped with it.
    protected override void OnEnable()
    {
        if (animator is null) return;
        HideFader();
        RunStart();
    }

    // Left by a skip, or by a way out of the scene, the game gives the screen its fader back.
    protected override void OnDisable()
    {
        (intro, spawn) = (null, null);
        RestoreFader();
    }

    private IEnumerator Intro()
    {
        Fader.Color = Color.Black;
        Fader.Object.SetActive(true);
        foreach (var light in (ReadOnlySpan<SpriteView>)[light1, light2])
        {
            light.Alpha = 0;
            light.Object.SetActive(false);
        }

        yield return Wait.Seconds(0.05f);
        say1.SetActive(true);
        yield return Wait.Seconds(0.3f);
        for (var clock = 0f; clock < 1; clock += Time.DeltaTime)
        {
            Fader.Alpha = 1 - clock;
            yield return null;
        }

        Fader.Object.SetActive(false);
        Fader.Color = Color.Black;
        yield return Wait.Seconds(2);
        say1.SetActive(false);
        yield return Wait.Seconds(0.5f);
        say2.SetActive(true);
        yield return Wait.Seconds(0.5f);
        StartGame();
        yield return Wait.Seconds(2.5f);
        say2.SetActive(false);
        intro = null;
    }

    private IEnumerator Spawn()
    {
        yield return Wait.Seconds(0.3f);
        if (!isFirst) toMiddle();
        isFirst = false;
        yield return Wait.Seconds(0.5f);
        spawn = null;
        if (monstersCount > 0)
        {
            var monster = monsters[--monstersCount];
            monster.SetActive(true);
            monster.GetInChildren<RailsGameMonster>()?.onSpawn.Invoke();
            yield break;
        }

        yield return Wait.Seconds(1.1f);
        RestoreFader();
        onEndGame.Invoke();
    }

    private void HideFader()
    {
        Ui.Hide<FadeScreen>(force: true);
        faderHidden = true;
    }

    private void RestoreFader()
    {
        if (!faderHidden) return;
        faderHidden = false;
        if (DezariZozoz.Existing is null) return;
        Ui.Show<FadeScreen>(force: true)?.ResetToDefaults();
    }
}
