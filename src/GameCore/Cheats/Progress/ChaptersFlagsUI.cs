/*
 * Mirrors the five completion flags in toggles and passes each change of a toggle to the matching
 * Cheats setter. Bindings is the one table that pairs toggles with handlers: Init walks it to add
 * the listeners and Release walks it to remove them. Show reloads the toggles from
 * ChaptersManager, so a flag changed elsewhere is seen the next time the element is shown.
 */
namespace CHEATS.UI;

/// <summary>Switches the five chapter-completion flags.</summary>
public sealed class ChaptersFlagsUI : TabElement
{
    public UiToggle chapter1CompletedTggl = null!;
    public UiToggle chapter2CompletedTggl = null!;
    public UiToggle chapter3CompletedTggl = null!;
    public UiToggle chapter3NormalEndignTggl = null!;
    public UiToggle chapter3AlternativeEndingTggl = null!;

    /// <summary>
    /// Each read builds new delegates, yet Release can still match those added by Init, because
    /// delegates for the same method on the same object compare equal. A lambda written in Release
    /// would not match one written in Init.
    /// </summary>
    private (UiToggle Toggle, Action<bool> Handler)[] Bindings =>
    [
        (chapter1CompletedTggl, OnChapter1CompletedChanged), (chapter2CompletedTggl, OnChapter2CompletedChanged),
        (chapter3CompletedTggl, OnChapter3CompletedChanged), (chapter3NormalEndignTggl, OnChapter3NormalEndignChanged),
        (chapter3AlternativeEndingTggl, OnChapter3AlternativeEndignChanged),
    ];

    public override void Release()
    {
        base.Release();
        foreach (var (toggle, handler) in Bindings) toggle.OrNull()?.OnValueChanged.RemoveListener(handler);
    }

    public override void Show()
    {
        base.Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Set quietly, since a change event here would send the value just read back through the
        // Cheats setters.
        chapter1CompletedTggl.SetQuietly(ChaptersManager.Chapter1Completed);
        chapter2CompletedTggl.SetQuietly(ChaptersManager.Chapter2Completed);
        chapter3CompletedTggl.SetQuietly(ChaptersManager.Chapter3Completed);
        chapter3NormalEndignTggl.SetQuietly(ChaptersManager.Chapter3_NormalEndingCompleted);
        chapter3AlternativeEndingTggl.SetQuietly(ChaptersManager.Chapter3_AlternativeEndingCompleted);
    }

    public void OnChapter1CompletedChanged(bool completed) => Cheats.SetChapter1Completed(completed);

    public void OnChapter2CompletedChanged(bool completed) => Cheats.SetChapter2Completed(completed);

    public void OnChapter3CompletedChanged(bool completed) => Cheats.SetChapter3Completed(completed);

    public void OnChapter3NormalEndignChanged(bool completed) => Cheats.SetChapter3NormalEnding(completed);

    public void OnChapter3AlternativeEndignChanged(bool completed) => Cheats.SetChapter3AlternativeEnding(completed);

    protected override bool Init()
    {
        foreach (var (toggle, handler) in Bindings) toggle.OnValueChanged.AddListener(handler);
        return true;
    }
}
