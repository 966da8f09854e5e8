/*
 * Holds the text, caret and status of one line of typing. PlayerInput hands it characters through
 * Type and keys through Press; insertions and deletions meet in Splice, which changes text and
 * caret together and then raises Changed. Close takes the status away from Open, after which
 * PlayerInput sends it nothing more.
 */
using System.Globalization;

namespace Engine;

/// <summary>One line being typed. Enter ends it as done, Escape cancels it, and a pointer press takes its focus away.</summary>
public sealed class TextEntry(string text = "")
{
    private int caret = text.Length;

    public string Text { get; private set; } = text;

    /// <summary>The greatest number of characters; 0 for any number.</summary>
    public int Limit { get; init; }

    public bool DigitsOnly { get; init; }

    public bool Masked { get; init; }

    public string Placeholder { get; init; } = "";

    public TextEntryStatus Status { get; private set; }

    public int Caret
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, Text.Length);
    }

    public event Action? Changed;

    public event Action? Ended;

    public void Close(TextEntryStatus status = TextEntryStatus.LostFocus)
    {
        if (Status != TextEntryStatus.Open) return;
        Status = status;
        Ended?.Invoke();
    }

    internal void Replace(string replacement)
    {
        Text = replacement;
        // The property, unlike the field, clamps: a caret at 5 goes to 3 in a text of three
        // characters.
        Caret = caret;
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            var allowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            // Counts UTF-16 units, so a two-unit emoji is refused whole when one unit is left.
            var fits = Limit <= 0 || Text.Length + rune.Utf16SequenceLength <= Limit;
            // Status is asked for each rune, as a Changed handler may close the line halfway.
            if (allowed && fits && Status == TextEntryStatus.Open) Splice(caret, caret, rune.ToString());
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter: Close(TextEntryStatus.Done); break;
            case Key.Escape: Close(TextEntryStatus.Cancelled); break;
            case Key.Backspace when caret > 0: Splice(Previous(), caret, ""); break;
            case Key.Delete when caret < Text.Length: Splice(caret, Next(), ""); break;
            case Key.Left: caret = Previous(); break;
            case Key.Right: caret = Next(); break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Text.Length; break;
        }
    }

    /// <summary>
    /// Steps by text elements, so a letter and its combining accent go together; 0 when none starts
    /// before the caret.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int Next() => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private void Splice(int from, int to, string insert)
    {
        Text = Text[..from] + insert + Text[to..];
        caret = from + insert.Length;
        Changed?.Invoke();
    }
}
