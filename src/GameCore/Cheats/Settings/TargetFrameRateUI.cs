/*
 * Loads the current limit into the input when shown and, on the apply button, sets the limit from
 * the typed text, leaving it unchanged if that cannot be read as an int.
 */
namespace CHEATS.UI;

/// <summary>Reads and sets the most frames a second.</summary>
public sealed class TargetFrameRateUI : TabElement
{
    public UiInput input = null!;
    public UiButton applyBtn = null!;

    public override void Release()
    {
        Initialized = false;
        applyBtn.OrNull()?.OnClick.RemoveListener(OnApplyBtn);
    }

    public override void Show()
    {
        base.Show();
        input.SetQuietly(Screen.TargetFrameRate.ToString());
    }

    public void OnApplyBtn()
    {
        if (!TypedNumber.TryRead(input.Text, out int rate)) return;
        Screen.TargetFrameRate = rate;
        // Read back from Screen, so the field shows the value in force.
        input.SetQuietly(Screen.TargetFrameRate.ToString());
    }

    protected override bool Init()
    {
        applyBtn.OnClick.AddListener(OnApplyBtn);
        return true;
    }
}
