/// <summary>
/// A lock of buttons that each carry a character. A press adds its button's character, pressing the last one pressed takes it back, and
/// a press on a full lock clears it. It is open while the characters, in the order pressed, spell its code. The order is kept between
/// visits, written when the lock is put away; the observers hear only of the presses that open or close it.
/// </summary>
public abstract class ButtonsCodeLock : TolLogicBehaviourBase
{
    public string expectedText = "";

    /// <summary>The order taken as saved while none is.</summary>
    public string defaultText = "";

    public int maxLength = 6;
    public SoundClip? buttonSound;

    /// <summary>A saved character goes to the first of these that carries it.</summary>
    public Button[] buttons = [];

    /// <summary>The buttons pressed, the oldest first.</summary>
    public List<Button> buttonsOrder { get; } = [];

    public bool initialized { get; private set; }

    protected abstract string Prefix { get; }

    public string SavedText
    {
        get => Custom.Utils.GetString("Text", Prefix, defaultText) ?? "";
        set => Custom.Utils.SetString("Text", Prefix, value);
    }

    public string GetText() => string.Concat(buttonsOrder.Select(button => button.ch));

    public bool IsTextValid() => expectedText == GetText();

    public override bool CalcLogicResult()
    {
        Initialize(notifyObservers: false);
        return IsTextValid();
    }

    public void ValidateText() => NotifyObserversDirect();

    public void ResetText()
    {
        buttonsOrder.Clear();
        foreach (var button in buttons) button.selection.SetActive(false);
    }

    public void OnButtonClick(Button clicked)
    {
        var before = CalcLogicResult();
        if (buttonsOrder.Count > 0 && buttonsOrder[^1] == clicked)
        {
            clicked.selection.SetActive(false);
            buttonsOrder.RemoveAt(buttonsOrder.Count - 1);
            SoundManager.Play(buttonSound);
        }
        else if (!buttonsOrder.Contains(clicked))
        {
            if (buttonsOrder.Count < maxLength) Press(clicked);
            else ResetText();
            SoundManager.Play(buttonSound);
        }

        if (CalcLogicResult() != before) NotifyObserversDirect();
    }

    public void Initialize(bool notifyObservers)
    {
        if (initialized) return;
        foreach (var button in buttons)
        {
            button.selection.SetActive(false);
            button.trigger.OnClick.AddListener(() => OnButtonClick(button));
        }

        var saved = SavedText;
        var restoring = saved != GetText();
        if (restoring)
        {
            ResetText();
            // A saved order that repeats a character, or is longer than the lock, was written by another lock under the same key: each
            // button goes in once, and no more go in than the lock holds.
            foreach (var ch in saved)
            {
                if (buttonsOrder.Count == maxLength) break;
                if (Array.Find(buttons, button => button.ch == ch) is { } button && !buttonsOrder.Contains(button)) Press(button);
            }
        }

        initialized = true;
        if (notifyObservers && restoring) NotifyObserversDirect();
    }

    protected override void OnEnable() => Initialize(notifyObservers: true);

    protected override void OnDisable() => SavedText = GetText();

    private void Press(Button button)
    {
        button.selection.SetActive(true);
        buttonsOrder.Add(button);
    }

    /// <summary>A button of the lock: its character, its pressed look and what takes its tap.</summary>
    public sealed class Button
    {
        public char ch;

        /// <summary>Shown while it is pressed.</summary>
        public SceneObject selection = null!;

        public OnColliderClick trigger = null!;
    }
}
