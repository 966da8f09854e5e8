namespace Scene23;

/// <summary>
/// The upside-down room's door lock of digit buttons and numbers: a tap steps a button's digit on, and a number lights while the two digits of its pair
/// add up to it. Buttons may belong to two pairs. It opens when every number is lit, and tells its observers a moment later.
/// </summary>
public sealed class Puzzle : global::Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_DOOR_2_";

    /// <summary>The alpha of a number whose pair does not add up.</summary>
    public float inactiveAlpha = 0.25f;

    /// <summary>Seconds from the opening to the telling.</summary>
    public float solveDelay = 1;

    /// <summary>Shown from the opening on, for good.</summary>
    public SceneObject uiBlocker = null!;

    public SoundClip? clickSound;

    /// <summary>The digits' pictures: the one at index i stands for i + 1.</summary>
    public Sprite[] digitsSprites = [];

    public ButtonsPair[] buttonsTriggers = [];

    private Routine? notifying;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>Opens the lock at once, leaving its digits as they stand.</summary>
    public void Solve()
    {
        if (!Solved) Win();
    }

    public void UpdateHightlight(ButtonsPair pair) => pair.sr.SetAlpha(Value(pair.trigger1Sr) + Value(pair.trigger2Sr) == pair.digit ? 1 : inactiveAlpha);

    public void OnButtonClick(OnColliderClick button)
    {
        if (Solved) return;
        SoundManager.Play(clickSound);
        var holding = buttonsTriggers.Where(pair => pair.trigger1 == button || pair.trigger2 == button).ToArray();
        if (holding.Length == 0) return;
        var picture = holding[0].trigger1 == button ? holding[0].trigger1Sr : holding[0].trigger2Sr;
        if (digitsSprites.Length > 0) picture.Sprite = digitsSprites[(Index(picture) + 1) % digitsSprites.Length];
        foreach (var pair in holding) UpdateHightlight(pair);
        if (!buttonsTriggers.All(pair => pair.sr.Color.A == 1)) return;

        uiBlocker.SetActive(true);
        Solved = true;
        NotifyLater();
    }

    protected override void SetUp()
    {
        foreach (var pair in buttonsTriggers)
        {
            pair.trigger1Sr = DigitOf(pair.trigger1);
            pair.trigger2Sr = DigitOf(pair.trigger2);
        }

        foreach (var button in buttonsTriggers.SelectMany(pair => (OnColliderClick[])[pair.trigger1, pair.trigger2]).Distinct())
            button.OnClick.AddListener(() => OnButtonClick(button));
        foreach (var pair in buttonsTriggers) UpdateHightlight(pair);
        uiBlocker.SetActive(Solved);
    }

    protected override void OnEnable()
    {
        if (!Solved) return;
        uiBlocker.SetActive(true);
        NotifyLater();
    }

    // The telling is owed however soon the lock is put away: the room must learn that it opened.
    protected override void OnDisable()
    {
        if (notifying is null) return;
        notifying.Stop();
        notifying = null;
        NotifyObserversDirect();
    }

    private static SpriteView DigitOf(OnColliderClick button) =>
        button.Object.Subtree().Select(part => part.Get<SpriteView>()).FirstOrDefault(view => view is not null)
        ?? throw new InvalidOperationException($"{button} has no picture of a digit.");

    private int Index(SpriteView picture) => picture.Sprite is { } sprite ? Array.IndexOf(digitsSprites, sprite) : -1;

    private int Value(SpriteView picture) => Index(picture) + 1;

    private void NotifyLater()
    {
        notifying?.Stop();
        notifying = StartRoutine(NotifyAfterDelay());
    }

    private IEnumerator NotifyAfterDelay()
    {
        yield return Wait.Seconds(solveDelay);
        notifying = null;
        NotifyObserversDirect();
    }

    /// <summary>A number, and the two buttons whose digits must add up to it.</summary>
    public sealed class ButtonsPair
    {
        /// <summary>The sum.</summary>
        public int digit;

        public OnColliderClick trigger1 = null!;
        public OnColliderClick trigger2 = null!;

        /// <summary>The number's picture, lit while the pair adds up.</summary>
        public SpriteView sr = null!;

        /// <summary>The pictures of the two buttons' digits: the first on each button or below it.</summary>
        public SpriteView trigger1Sr { get; set; } = null!;

        public SpriteView trigger2Sr { get; set; } = null!;
    }
}
