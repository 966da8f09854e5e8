namespace Engine;

/// <summary>Shows the chosen option, and on a click a list to choose from.</summary>
public sealed class UiDropDown : UiControl, IPointerClick, IUiFollower
{
    public List<UiOption> Options = [];

    /// <summary>Shows the chosen text, and lends the list its type and colour. Without it, the first text on or below the object.</summary>
    public UiText? Label;

    public UiImage? Picture;
    public Color ListColor = new(0.13f, 0.11f, 0.1f);
    public SceneEvent<int> OnValueChanged = new();

    private int wanted;
    private SceneObject? list;

    /// <summary>The place of the chosen option; 0 when there are none.</summary>
    [Authored]
    public int Value
    {
        get => Math.Clamp(wanted, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before) Announce(OnValueChanged, Value);
        }
    }

    public UiOption? Chosen => Options.Count > 0 ? Options[Value] : null;

    public bool IsOpen => list.IsAlive();

    protected override bool Swells => false;

    /// <summary>Sets it without raising the event.</summary>
    public void SetQuietly(int value) => wanted = value;

    public void ClearOptions()
    {
        Options.Clear();
        wanted = 0;
        Close();
    }

    public void Close()
    {
        list?.SetActive(false);
        list?.Destroy();
        list = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && !IsOpen && Options.Count > 0) list = DropDownList.Open(this);
    }

    void IUiFollower.Follow()
    {
        Label?.Text = Chosen?.Text ?? "";
        if (Picture is not null) (Picture.Sprite, Picture.Enabled) = (Chosen?.Picture, Chosen?.Picture is not null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Label ??= Object.GetInChildren<UiText>(includeInactive: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
