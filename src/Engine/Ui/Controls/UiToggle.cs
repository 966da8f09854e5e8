namespace Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class UiToggle : UiControl, IPointerClick
{
    /// <summary>Shown while it is on. Without it, the child named <c>mark</c>.</summary>
    public SceneObject? Mark;

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark;

    public SceneEvent<bool> OnValueChanged = new();

    private bool isOn;

    [Authored]
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetQuietly(value);
            Announce(OnValueChanged, value);
        }
    }

    /// <summary>Sets it without raising the event.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        if (!IsLive) return;
        (Mark ?? Object.Child("mark"))?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed) IsOn = !IsOn;
    }

    protected override void OnEnable() => SetQuietly(isOn);
}
