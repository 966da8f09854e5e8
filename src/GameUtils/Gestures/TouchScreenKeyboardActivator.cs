/// <summary>Takes one typed line, ended by Enter, and compares it with the expected text.</summary>
public sealed class TouchScreenKeyboardActivator : Component
{
    public string expectedText = "";
    public SceneEvent OnShow = new();
    public SceneEvent OnHide = new();
    public SceneEvent OnValidInput = new();
    public SceneEvent OnInvalidInput = new();

    /// <summary>Where the line is shown as it is typed: a real keyboard has no display of its own.</summary>
    public UiText? echo;

    public KeyboardType keyboardType = KeyboardType.NumberPad;
    public string textPlaceholder = "";
    public string defaultText = "";
    public bool secure;
    public Limit characterLimit;
    public int customLimit;

    private Routine? routine;
    private TextEntry? keyboard;

    public enum KeyboardType
    {
        Default,
        NumberPad,
    }

    public enum Limit
    {
        None,
        ExpectedTextLenght,
        Custom,
    }

    public void ShowKeyboard()
    {
        // Ending the earlier wait means that a line left unfinished by a repeated call is not
        // compared.
        routine?.Stop();
        routine = StartRoutine(TakeLine());
    }

    public bool TextEnter(string text)
    {
        // The comparison is ordinal, so case and spaces count.
        var valid = text == expectedText;
        (valid ? OnValidInput : OnInvalidInput).Invoke();
        return valid;
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        HideKeyboard();
    }

    private IEnumerator TakeLine()
    {
        OnShow.Invoke();
        // The local variable outlives the field, which HideKeyboard clears; the loop and the
        // handler keep reading this same entry. With ExpectedTextLenght, an expected text of
        // "1234" gives a limit of 4.
        var line = keyboard = Input.Focus(new TextEntry(defaultText)
        {
            DigitsOnly = keyboardType == KeyboardType.NumberPad,
            Masked = secure,
            Placeholder = textPlaceholder,
            Limit = characterLimit switch { Limit.Custom => customLimit, Limit.ExpectedTextLenght => expectedText.Length, _ => 0 },
        });
        line.Changed += () => Echo(line);
        // Shows the default text or the placeholder at once, without waiting for the first change.
        Echo(line);
        while (line.Status == TextEntryStatus.Open) yield return null;
        // A line that closes in any other way raises neither OnValidInput nor OnInvalidInput. The
        // verdict comes before OnHide.
        if (line.Status == TextEntryStatus.Done) TextEnter(line.Text);
        HideKeyboard();
    }

    /// <summary>
    /// The placeholder stays readable even when secure is set; a secure line of four characters
    /// shows four asterisks.
    /// </summary>
    private void Echo(TextEntry line) => echo?.Text = line.Text == "" ? textPlaceholder : secure ? new('*', line.Text.Length) : line.Text;

    private void HideKeyboard()
    {
        // A null field means that the line is already put away. It is cleared before OnHide is
        // raised, so a listener that disables this component does not raise the event again.
        if (keyboard is null) return;
        keyboard.Close();
        keyboard = null;
        OnHide.Invoke();
    }
}
