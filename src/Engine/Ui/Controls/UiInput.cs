namespace Engine;

/// <summary>A line to type in. Enter or a press elsewhere ends the editing; Escape ends it and brings the old text back.</summary>
public sealed class UiInput : UiControl, IPointerClick, IUiFollower
{
    private const float BlinkSeconds = 1;

    /// <summary>Shows the text. Without it, the first text on or below the object that is not the placeholder.</summary>
    public UiText? Label;

    /// <summary>Shown while the text is empty. Without it, the child named <c>placeholder</c>.</summary>
    public SceneObject? Placeholder;

    public bool Masked;
    public bool DigitsOnly;

    /// <summary>The greatest number of characters; 0 for any number.</summary>
    public int Limit;

    public SceneEvent<string> OnValueChanged = new();
    public SceneEvent<string> OnEndEdit = new();

    private string text = "";
    private string dots = "";
    private TextEntry? entry;

    [Authored]
    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            SetQuietly(value);
            Announce(OnValueChanged, value);
        }
    }

    public bool HasFocus => entry is not null;

    protected override bool Swells => false;

    /// <summary>Sets it without raising an event.</summary>
    public void SetQuietly(string value)
    {
        text = value;
        entry?.Replace(value);
    }

    /// <summary>Starts the editing, with the caret at the end.</summary>
    public void Focus()
    {
        if (HasFocus || !IsLive || !CanBeUsed) return;
        var (before, line) = (text, new TextEntry(text) { Limit = Limit, DigitsOnly = DigitsOnly, Masked = Masked });
        line.Changed += () => Text = line.Text;
        line.Ended += () =>
        {
            entry = null;
            if (line.Status == TextEntryStatus.Cancelled) Text = before;
            OnEndEdit.Invoke(text);
        };
        entry = Input.Focus(line);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        if (Label is not null) entry?.Caret = Label.Layout.IndexAt(Label.Rect.FromScreen(pointer.Position) - Label.Rect.Local.Min);
    }

    void IUiFollower.Follow()
    {
        Placeholder?.SetActive(text == "" && !HasFocus);
        if (Label is null) return;
        if (Masked && dots.Length != text.Length) dots = new string('•', text.Length);
        Label.Text = Masked ? dots : text;
        Label.Caret = Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds * 0.6f ? entry?.Caret : null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Placeholder ??= Object.Child("placeholder");
        Label ??= Object.GetAllInChildren<UiText>(includeInactive: true).Find(label => label.Object != Placeholder);
        Label?.Wrap = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        entry?.Close();
    }
}
