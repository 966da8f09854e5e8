namespace Scene31;

/// <summary>
/// The lock on the crypt's grille: its keys add characters, drawn as glyphs in a row of slots, and it is open while they spell its code.
/// The slots are all it holds; a key pressed on a full row clears it. The entry is kept between visits, written when the lock is put away.
/// </summary>
public sealed class CodeLock : TolLogicBehaviourBase
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CODELOCK_2_";

    public string expectedText = "";

    /// <summary>The entry taken as saved while none is.</summary>
    public string defaultText = "";

    public SoundClip? buttonSound;

    /// <summary>The glyph table: a look-up takes the first entry that matches.</summary>
    public SpriteByChar[] sprites = [];

    /// <summary>The slots, in reading order. An empty slot shows no picture.</summary>
    public SpriteView[] digits = [];

    public bool initialized { get; private set; }

    public string SavedText
    {
        get => Custom.Utils.GetString("Text", PREFIX_FOR_SERIALIZATON, defaultText) ?? "";
        set => Custom.Utils.SetString("Text", PREFIX_FOR_SERIALIZATON, value);
    }

    /// <summary>The characters of the glyphs shown, slot by slot; an empty slot, or a picture the table lacks, adds none.</summary>
    public string GetText() =>
        string.Concat(digits.Select(slot => Array.Find(sprites, entry => slot.Sprite is not null && entry.sprite == slot.Sprite)?.ch.ToString()));

    public bool IsTextValid() => expectedText == GetText();

    public override bool CalcLogicResult()
    {
        Initialize(notifyObservers: false);
        return IsTextValid();
    }

    public void ValidateText() => NotifyObserversDirect();

    public void AppendText(string str)
    {
        if (string.IsNullOrEmpty(str)) return;
        SoundManager.Play(buttonSound);
        if (GetText().Length >= digits.Length)
        {
            Clear();
            return;
        }

        Write(str);
        NotifyObserversDirect();
    }

    public void ResetText()
    {
        SoundManager.Play(buttonSound);
        Clear();
        NotifyObserversDirect();
    }

    public void Initialize(bool notifyObservers)
    {
        if (initialized) return;
        initialized = true;
        var saved = SavedText;
        if (saved == GetText()) return;
        Clear();
        Write(saved);
        if (notifyObservers) NotifyObserversDirect();
    }

    protected override void OnEnable() => Initialize(notifyObservers: true);

    protected override void OnDisable() => SavedText = GetText();

    private void Clear()
    {
        foreach (var slot in digits) slot.Sprite = null;
    }

    /// <summary>Fills the empty slots in turn, a character each: one that the table lacks leaves its slot empty, and what finds no slot is dropped.</summary>
    private void Write(string str)
    {
        var next = 0;
        foreach (var slot in digits)
        {
            if (next == str.Length) return;
            if (slot.Sprite is not null) continue;
            slot.Sprite = Array.Find(sprites, entry => entry.ch == str[next])?.sprite;
            next++;
        }
    }

    /// <summary>A glyph and the character that it stands for.</summary>
    public sealed class SpriteByChar
    {
        public char ch;
        public Sprite sprite = null!;
    }
}
