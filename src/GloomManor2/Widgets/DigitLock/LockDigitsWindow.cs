/// <summary>A row of digit rollers, and the condition that they show the right code. It has no solved flag.</summary>
public class LockDigitsWindow : TolLogicBehaviourBase, ISpritesProvider, IActivator, IValidated
{
    private const string PREFIX_FOR_SERIALIZATION = "m_DGITLOCK_";

    /// <summary>Plays its set "tick" when a digit changes.</summary>
    public PlaySound? snd;

    public float unlockDelay = 0.5f;

    /// <summary>Holds over <see cref="saveInPrefs"/>.</summary>
    public bool resetOnEnable = true;

    public bool saveInPrefs;
    /// <summary>
    /// Each digit is kept under a key of its own, this text plus the digit's index: "safe" gives
    /// "safe0", "safe1" and so on.
    /// </summary>
    public string? prefsKey;
    public List<int> trueCombination = [];

    /// <summary>The starting code; all zeros unless given.</summary>
    public List<int> defCombination = [];

    public List<Sprite> digits = [];
    public List<LockDigitRoller> rollers = [];
    public bool blockInputOnTrueCombination = true;
    public SceneObject? uiBlocker;

    /// <summary>
    /// The digits now set, indexed by rollerNum. SetCombination fills it with a slice, which is a
    /// new list, so turning a roller never alters defCombination or trueCombination.
    /// </summary>
    [NotAuthored]
    public List<int> combination = [];

    private bool notifying;

    public bool Initialized { get; private set; }

    public IReadOnlyList<Sprite> Sprites => digits;

    /// <summary>
    /// Runs once, from OnCreate or from whichever of CalcLogicResult and Unlock comes first. The
    /// rollers must get their window before LoadCombination, because setting curNumber shows a
    /// picture, and a roller without a provider of its own takes it from the window.
    /// </summary>
    public void Init()
    {
        if (Initialized) return;
        if (defCombination.Count == 0) defCombination = [.. rollers.Select(_ => 0)];
        foreach (var (index, roller) in rollers.Index())
        {
            roller.window = this;
            if (roller.rollerNum == -1) roller.rollerNum = index;
        }

        LoadCombination();
        Initialized = true;
    }

    public void Release()
    {
    }

    // When nobody watches the lock, its own notification refreshes every activator, this one included.
    public void RefreshSelf()
    {
        if (!notifying) CheckCombination();
    }

    public void OnLogicChanged(object logic) => RefreshSelf();

    public override bool CalcLogicResult()
    {
        Init();
        return IsCombinationRight();
    }

    /// <summary>
    /// Order and length both count: 1, 2 does not match 1, 2, 3.
    /// </summary>
    public virtual bool IsCombinationRight() => combination.SequenceEqual(trueCombination);

    /// <summary>
    /// A roller's Confirm ends here, with its curNumber already set. The digit must be stored
    /// first, since both saving and checking read the whole combination.
    /// </summary>
    public void ConfirmOnNumberChange(int rollerNum, int newValue)
    {
        combination[rollerNum] = newValue;
        SaveCombination();
        CheckCombination();
    }

    public void CheckCombination()
    {
        if (!IsLive) return;
        // Only the notification waits for unlockDelay. CalcLogicResult compares the digits afresh,
        // so it is true from the moment the code is right. A wrong code is announced at once.
        if (IsCombinationRight()) StartRoutine(CallEventDelayed());
        else Notify();
    }

    public void SetCombination(List<int> code)
    {
        // Digits beyond the number of rollers are dropped, while a code with too few makes the
        // slice throw. Setting curNumber instead of calling Confirm avoids a save and a check per
        // digit, so callers do these themselves where needed.
        combination = code[..rollers.Count];
        foreach (var (roller, digit) in rollers.Zip(combination)) roller.curNumber = digit;
    }

    public void LoadCombination() => SetCombination(saveInPrefs
        ? [.. defCombination.Select((digit, index) => Custom.Utils.GetProgress(prefsKey + index, PREFIX_FOR_SERIALIZATION, digit))]
        : defCombination);

    public void SaveCombination()
    {
        if (!saveInPrefs) return;
        foreach (var (index, digit) in combination.Index()) Custom.Utils.SetProgress(prefsKey + index, PREFIX_FOR_SERIALIZATION, digit);
    }

    public void BlockInput(bool blocked)
    {
        uiBlocker.OrNull()?.SetActive(blocked);
        // Blocking a roller that is pressed also settles it, so a half-finished drag falls back to
        // the digit that counts.
        foreach (var roller in rollers) roller.isBlocked = blocked;
    }

    public IEnumerator CallEventDelayed()
    {
        if (blockInputOnTrueCombination) BlockInput(true);
        yield return Wait.Seconds(unlockDelay);
        Notify();
    }

    public void Unlock()
    {
        Init();
        SetCombination(trueCombination);
        SaveCombination();
        CheckCombination();
    }

    public virtual void Validate(Action<string> reportMistake)
    {
        ValidateCode(trueCombination, nameof(trueCombination), reportMistake);
        if (defCombination.Count > 0) ValidateCode(defCombination, nameof(defCombination), reportMistake);
        // SetCombination pairs digits with rollers by list order, but ConfirmOnNumberChange writes
        // by rollerNum. If the two differed, turning one roller would change another's digit.
        if (rollers.Index().Any(each => each.Item.rollerNum != -1 && each.Item.rollerNum != each.Index))
        {
            reportMistake("List the rollers in the order of the code, and leave their rollerNum out.");
        }
    }

    protected void ValidateCode(List<int> code, string name, Action<string> reportMistake)
    {
        if (code.Count != rollers.Count) reportMistake($"{name} has {code.Count} digits for {rollers.Count} rollers.");
        foreach (var (roller, digit) in rollers.Zip(code))
        {
            // Asks the roller's object directly, since roller.window is only assigned in Init.
            var sprites = (roller.Get<ISpritesProvider>() ?? this).Sprites;
            if (digit < 0 || digit >= sprites.Count) reportMistake($"{name}: '{roller.Name}' has no picture for the digit {digit}.");
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (resetOnEnable)
        {
            // Replaces whatever Init loaded, and lifts the block that a right code left behind.
            SetCombination(defCombination);
            BlockInput(false);
        }

        CheckCombination();
    }

    protected override void OnDisable() => SaveCombination();

    private void Notify()
    {
        notifying = observers.Count == 0;
        try
        {
            NotifyObserversDirect();
        }
        finally
        {
            // Must be cleared even if an observer throws, or RefreshSelf would ignore every later
            // call.
            notifying = false;
        }
    }
}
