namespace Scene22;

/// <summary>
/// The music room's piano, on which a melody is played note by note. Each right key shows the next note of the melody; a wrong key hides
/// them all. A finger sliding over the keys plays each key it comes onto. It takes notes only while <see cref="canBeSolvedLogic"/> holds.
/// </summary>
public sealed class Piano : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_PIANO_";

    /// <summary>The piano takes notes only while this holds; its keys sound all the same.</summary>
    public TolLogicBehaviourBase canBeSolvedLogic = null!;

    /// <summary>Seconds that each key is held down when a skip plays the melody.</summary>
    public float animKeySpeed = 0.5f;

    public SceneObject uiBlocker = null!;
    public Key[] keys = [];

    /// <summary>The melody, in order.</summary>
    public Note[] notes = [];

    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> drawnToPlay = [];
    private bool pushedThisFrame;

    public enum KeyNote
    {
        DO,
        RE,
        MI,
        FA,
        SOL,
        LA,
        SI,
        DO_2,
    }

    /// <summary>The notes played so far.</summary>
    public List<KeyNote> notesOrder { get; } = [];

    /// <summary>A skip's play of the melody, while it runs.</summary>
    public Routine? solveAnim { get; private set; }

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void Initialized() => Initialize();

    /// <summary>Plays the melody, key by key, and is then solved.</summary>
    public void Solve()
    {
        if (Solved || solveAnim is not null) return;
        ResetNotes();
        solveAnim = StartRoutine(PlayMelody());
    }

    public void ResetNotes()
    {
        if (Solved) return;
        notesOrder.Clear();
        foreach (var note in notes) note.go.SetActive(false);
    }

    public void OnKeyDown(Key key)
    {
        if (pushedThisFrame) return;
        pushedThisFrame = true;
        if (Solved || !Object.ActiveInHierarchy || solveAnim is not null || !canBeSolvedLogic.CalcLogicResult()) return;

        notesOrder.Add(key.note);
        if (notesOrder.Count <= notes.Length) notes[notesOrder.Count - 1].go.SetActive(true);
        if (notesOrder.Count <= notes.Length && notesOrder.Select((played, i) => played == notes[i].note).All(right => right))
        {
            if (notesOrder.Count == notes.Length) Win();
            return;
        }

        ResetNotes();
    }

    protected override void SetUp()
    {
        foreach (var key in keys)
        {
            var relay = key.trigger;
            if (relay.On.ContainsKey(PointerKind.Down) && relay.On.ContainsKey(PointerKind.Up)) drawnToPlay.Add(key);
            relay[PointerKind.Enter].AddListener(pointer => SlideOnto(key, pointer));
            relay[PointerKind.Down].AddListener(_ => Press(key));
            relay[PointerKind.Up].AddListener(_ => down.Remove(key));
            relay[PointerKind.Exit].AddListener(pointer => SlideOff(key, pointer));
        }

        foreach (var note in notes) note.go.SetActive(Solved);
        uiBlocker.SetActive(false);
    }

    protected override void OnLateUpdate() => pushedThisFrame = false;

    // A play cut off goes back to where it began, and no key is left down, whoever pressed it.
    protected override void OnDisable()
    {
        pushedThisFrame = false;
        if (solveAnim is not null)
        {
            solveAnim.Stop();
            solveAnim = null;
            uiBlocker.SetActive(false);
            ResetNotes();
        }

        foreach (var key in down.ToArray()) Release(key, null);
    }

    // A pointer comes onto the key it presses too, just before the press itself, which must not sound the key twice.
    private void SlideOnto(Key key, PointerEvent pointer)
    {
        if (!pointer.IsHeld || pointer.Position == pointer.PressPosition || down.Contains(key)) return;
        key.trigger[PointerKind.Down].Invoke(null!);
        OnKeyDown(key);
    }

    private void Press(Key key)
    {
        down.Add(key);
        OnKeyDown(key);
    }

    private void SlideOff(Key key, PointerEvent pointer)
    {
        if (down.Contains(key)) Release(key, pointer);
    }

    private void Release(Key key, PointerEvent? pointer)
    {
        down.Remove(key);
        key.trigger[PointerKind.Up].Invoke(pointer!);
    }

    private IEnumerator PlayMelody()
    {
        uiBlocker.SetActive(true);
        foreach (var note in notes)
        {
            note.go.SetActive(true);
            var key = keys.FirstOrDefault(key => key.note == note.note);
            if (key is null || !drawnToPlay.Contains(key)) continue;
            key.trigger[PointerKind.Down].Invoke(null!);
            yield return Wait.Seconds(animKeySpeed);
            Release(key, null);
        }

        solveAnim = null;
        uiBlocker.SetActive(false);
        Win();
    }

    /// <summary>A key of the keyboard. Its relay's own Down and Up lines show it pressed and let go, and sound it; a key without both is passed over by a skip's play.</summary>
    public sealed class Key
    {
        public KeyNote note;
        public PointerRelay trigger = null!;
    }

    /// <summary>A note of the melody, and what shows it once it has been played.</summary>
    public sealed class Note
    {
        public KeyNote note;
        public SceneObject go = null!;
    }
}
