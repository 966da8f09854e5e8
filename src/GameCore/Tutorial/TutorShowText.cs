/// <summary>Shows a line in the tutorial's strip while it is enabled.</summary>
public sealed class TutorShowText : Component
{
    public Term localizedText = null!;

    protected override void OnEnable() => Ui.Get<TutorTextWide>()?.ShowText(localizedText.Text);

    protected override void OnDisable() => Ui.Get<TutorTextWide>()?.HideText(localizedText.Text);
}
