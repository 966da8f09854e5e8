/// <summary>The strip that carries the tutorial's instructions.</summary>
public sealed class TutorTextWide : UiBehaviour, PersistObject.IOnPersistInitHandler
{
    public UiText showText = null!;

    public override UiTabGroup TabGroup => UiTabGroup.TutorText;

    public void OnPersistInit(PersistObject persistObject) => HideText(null);

    public void ShowText(string? text)
    {
        showText.Text = text ?? "";
        Ui.Show<TutorTextWide>();
    }

    /// <summary>Leaves the strip up if another line has taken it over.</summary>
    public void HideText(string? text)
    {
        if (text is null || text == showText.Text) Ui.Hide<TutorTextWide>();
    }
}
