/// <summary>The window that shows how far a chapter's download has come.</summary>
public sealed class ProgressUi : UiBehaviour
{
    public UiImage progress = null!;
    public UiText description = null!;
    public Term defaultDescription = null!;

    private Routine? updateRoutine;

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        SetProgress(0);
        SetDescription(defaultDescription.Text);
    }

    /// <summary>
    /// The parameter hides the image field of the same name, hence the explicit this.
    /// </summary>
    public void SetProgress(float progress) => this.progress.FillAmount = progress;

    public void SetDescription(string? text) => description.Text = text ?? "";

    /// <summary>Asks the two functions in every frame, until the window is hidden.</summary>
    public void StartUpdateProgressRoutine(Func<float>? GetProgress, Func<string?>? GetDescription)
    {
        // Stops the earlier routine first; otherwise two loops would run side by side and
        // overwrite each other's progress and text in every frame.
        updateRoutine?.Stop();
        updateRoutine = StartRoutine(UpdateProgress(GetProgress, GetDescription));
    }

    private IEnumerator UpdateProgress(Func<float>? getProgress, Func<string?>? getDescription)
    {
        // Has no end of its own, so it runs until it is stopped from outside. A function that is
        // null leaves its part of the window as last set.
        while (true)
        {
            if (getProgress is not null) SetProgress(getProgress());
            if (getDescription is not null) SetDescription(getDescription());
            yield return null;
        }
    }
}
