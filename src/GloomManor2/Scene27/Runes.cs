namespace Scene27;

/// <summary>
/// The rune wall of the standing stones: one rune at a time, split in four quarters, each wanting one symbol cube in its slot. A quarter
/// lights while its symbol stands in its slot; a rune made whole fades out, the cubes glide home and the next rune fades in. The last
/// rune made solves the wall. Which rune was reached is not kept: a visit starts again with the first. The room view's picture of the
/// stone shows the rune of the moment.
/// </summary>
public sealed class Runes : global::Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_RUNES_";

    /// <summary>Alpha a second.</summary>
    public float fadeAnimSpeed = 1;

    /// <summary>Units a second, of the cubes gliding home between runes.</summary>
    public float cubesAnimSpeed = 5;

    public SoundClip? runeInsertionSound;
    public Rune[] runes = [];
    public Cube[] cubes = [];
    public Transform slotTR = null!;
    public Transform slotTL = null!;
    public Transform slotBR = null!;
    public Transform slotBL = null!;

    /// <summary>The room view's pictures of the runes, in the same order; the one asked for is shown, none once the wall is done.</summary>
    public SceneObject[] roomRunes = [];

    /// <summary>Told when the next rune comes up in the stone.</summary>
    public SceneEvent RuneChanged = new();

    private Routine? runeChange;
    private bool runeAdvanced;

    /// <summary>The rune asked for, counted from 0 on every visit.</summary>
    public int currentRune { get; private set; }

    /// <summary>Which cube stands in each slot, top left, top right, bottom left, bottom right.</summary>
    public Dictionary<Transform, Cube?> cubeBySlot { get; } = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private Rune Current => runes[currentRune];

    private bool IsLastRune => currentRune == runes.Length - 1;

    public void Solve()
    {
        if (Solved) return;
        runeChange?.Stop();
        runeChange = null;
        EmptySlots();
        foreach (var cube in cubes)
        {
            cube.SetOnInitialPosition();
            cube.Active = false;
        }

        Solved = true;
        UpdateHighlights();
        NotifyObserversDirect();
    }

    public void OnCubeMoved(Cube cube, Transform? slot)
    {
        var previous = cubeBySlot.FirstOrDefault(entry => entry.Value == cube).Key;
        if (previous is not null && previous != slot) cubeBySlot[previous] = null;
        if (slot is not null)
        {
            SoundManager.Play(runeInsertionSound);
            if (cubeBySlot.GetValueOrDefault(slot) is { } displaced && displaced != cube)
            {
                if (previous is not null && previous != slot)
                {
                    displaced.tr.Position = previous.Position.XY.At(displaced.tr.Position.Z);
                    cubeBySlot[previous] = displaced;
                }
                else
                {
                    displaced.SetOnInitialPosition();
                }
            }

            cubeBySlot[slot] = cube;
        }

        UpdateHighlights();
        if (!IsAssembled()) return;
        if (!IsLastRune)
        {
            StartRuneChange();
            return;
        }

        Solved = true;
        foreach (var placed in cubeBySlot.Values) placed?.SetOnInitialPosition();
        EmptySlots();
        foreach (var each in cubes) each.Active = false;
        UpdateHighlights();
        NotifyObserversDirect();
    }

    /// <summary>
    /// A cube handed in straight on a slot, as the one found elsewhere is: it goes into that slot as if dragged there, or onto its shelf
    /// while the wall cannot take it.
    /// </summary>
    public void PutIn(Cube cube, Transform slot)
    {
        if (Solved || runeChange is not null) return;
        cube.Transform.Position = slot.Position.XY.At(cube.Transform.Position.Z);
        OnCubeMoved(cube, slot);
    }

    /// <summary>Whether every slot holds the cube whose symbol the current rune's quarter wants.</summary>
    public bool IsAssembled() => Wants().All(want => cubeBySlot.GetValueOrDefault(want.Slot)?.symbol == want.Symbol);

    protected override void SetUp()
    {
        var solved = Solved;
        foreach (var cube in cubes)
        {
            cube.Initialize();
            cube.OnMoved += OnCubeMoved;
            cube.Active = !solved;
        }

        foreach (var (index, rune) in runes.Index())
        {
            rune.mainSR.Object.SetActive(!solved && index == currentRune);
            foreach (var quarter in rune.Quarters) quarter.SetAlpha(0);
        }

        ShowRoomRune();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (runeChange is not null)
        {
            runeChange = null;
            if (runeAdvanced) FinishRuneChange();
        }

        UpdateHighlights();
        if (!Solved && IsAssembled() && !IsLastRune) StartRuneChange();
    }

    protected override void OnDestroy()
    {
        foreach (var cube in cubes) cube.OrNull()?.OnMoved -= OnCubeMoved;
    }

    private IEnumerable<(Transform Slot, Cube.Symbol Symbol, SpriteView Quarter)> Wants()
    {
        var rune = Current;
        yield return (slotTL, rune.symbTL, rune.srTL);
        yield return (slotTR, rune.symbTR, rune.srTR);
        yield return (slotBL, rune.symbBL, rune.srBL);
        yield return (slotBR, rune.symbBR, rune.srBR);
    }

    private void UpdateHighlights()
    {
        if (cubeBySlot.Count == 0)
        {
            foreach (var slot in (Transform[])[slotTL, slotTR, slotBL, slotBR]) cubeBySlot[slot] = null;
        }

        Current.mainSR.Object.SetActive(!Solved);
        ShowRoomRune();
        foreach (var (slot, symbol, quarter) in Wants()) quarter.SetAlpha(cubeBySlot.GetValueOrDefault(slot)?.symbol == symbol ? 1 : 0);
    }

    private void ShowRoomRune()
    {
        foreach (var (index, picture) in roomRunes.Index()) picture.SetActive(!Solved && index == currentRune);
    }

    private void EmptySlots()
    {
        foreach (var slot in cubeBySlot.Keys.ToArray()) cubeBySlot[slot] = null;
    }

    private void StartRuneChange()
    {
        runeAdvanced = false;
        runeChange = StartRoutine(RuneChange());
    }

    private IEnumerator RuneChange()
    {
        foreach (var cube in cubes) cube.Active = false;
        var old = Current;
        for (var alpha = 1f; alpha > 0;)
        {
            alpha -= fadeAnimSpeed * Time.DeltaTime;
            old.mainSR.SetAlpha(alpha);
            foreach (var quarter in old.Quarters) quarter.SetAlpha(alpha);
            yield return null;
        }

        old.mainSR.Object.SetActive(false);
        currentRune++;
        runeAdvanced = true;
        ShowRoomRune();
        Current.mainSR.Object.SetActive(true);
        RuneChanged.Invoke();
        var placed = cubeBySlot.Values.OfType<Cube>().ToArray();
        foreach (var cube in placed) cube.Raised = true;
        for (var alpha = 0f; alpha < 1;)
        {
            alpha = Math.Min(1, alpha + fadeAnimSpeed * Time.DeltaTime);
            Current.mainSR.SetAlpha(alpha);
            GlideHome(placed);
            yield return null;
        }

        while (placed.Any(cube => cube.tr.LocalPosition != cube.initialPosition))
        {
            GlideHome(placed);
            yield return null;
        }

        runeChange = null;
        FinishRuneChange();
    }

    private void GlideHome(IEnumerable<Cube> placed)
    {
        foreach (var cube in placed) cube.tr.LocalPosition = Maths.MoveTowards(cube.tr.LocalPosition, cube.initialPosition, cubesAnimSpeed * Time.DeltaTime);
    }

    // The end of a rune change, also at once for one that closing the wall cut off after the next rune came up.
    private void FinishRuneChange()
    {
        runeAdvanced = false;
        Current.mainSR.SetAlpha(1);
        foreach (var cube in cubeBySlot.Values.OfType<Cube>()) cube.SetOnInitialPosition();
        EmptySlots();
        UpdateHighlights();
        foreach (var cube in cubes) cube.Active = true;
    }

    /// <summary>A rune: its picture, its four quarters that light, and the symbol that each quarter wants.</summary>
    public sealed class Rune
    {
        public SpriteView mainSR = null!;
        public SpriteView srTL = null!;
        public SpriteView srTR = null!;
        public SpriteView srBL = null!;
        public SpriteView srBR = null!;
        public Cube.Symbol symbTL;
        public Cube.Symbol symbTR;
        public Cube.Symbol symbBL;
        public Cube.Symbol symbBR;

        public SpriteView[] Quarters => [srTL, srTR, srBL, srBR];
    }
}
