// A chapter's entry has three looks: playable, locked, and about to be unlocked before the player's eyes.
public sealed partial class UiMainMenu
{
    public SceneObject chapter2_Active = null!;
    public SceneObject chapter2_Inactive = null!;
    public SceneObject chapter2_AnimUnlock = null!;
    public SceneObject chapter3_Active = null!;
    public SceneObject chapter3_Inactive = null!;
    public SceneObject chapter3_AnimUnlock = null!;

    /// <summary>
    /// One unlock at a time, the second chapter first. If chapters 1 and 2 are both completed and
    /// neither flag is set, this gives Chapter2_UnlockAnim; once that flag is set, the next reading
    /// gives Chapter3_UnlockAnim.
    /// </summary>
    private static State? DueUnlock =>
        !Chapter2Unlocked && ChaptersManager.Chapter1Completed ? State.Chapter2_UnlockAnim
        : !Chapter3Unlocked && ChaptersManager.Chapter2Completed ? State.Chapter3_UnlockAnim
        : null;

    /// <summary>
    /// Exactly one of the three objects is active after this. An entry that is not earned looks
    /// locked even if its unlock flag is set.
    /// </summary>
    private static void ShowEntry(bool isEarned, bool isUnlocked, SceneObject playable, SceneObject locked, SceneObject unlocking)
    {
        playable.SetActive(isEarned && isUnlocked);
        locked.SetActive(!isEarned);
        unlocking.SetActive(isEarned && !isUnlocked);
    }

    private void ShowChapterEntries()
    {
        ShowEntry(ChaptersManager.Chapter1Completed, Chapter2Unlocked, chapter2_Active, chapter2_Inactive, chapter2_AnimUnlock);
        ShowEntry(ChaptersManager.Chapter2Completed, Chapter3Unlocked, chapter3_Active, chapter3_Inactive, chapter3_AnimUnlock);
    }

    /// <summary>
    /// Called at the end of each state's clip, while state still names that clip. The flag is set
    /// at the end and not at the start, so the entry keeps its unlocking look while the clip runs.
    /// Other states leave by the return, without a needless refresh.
    /// </summary>
    private void FinishUnlock()
    {
        if (state == State.Chapter2_UnlockAnim) Chapter2Unlocked = true;
        else if (state == State.Chapter3_UnlockAnim) Chapter3Unlocked = true;
        else return;
        ShowChapterEntries();
    }

    private void CheckNotices()
    {
        var (first, second, third) =
            (ChaptersManager.Chapter1Completed, ChaptersManager.Chapter2Completed, ChaptersManager.Chapter3Completed);
        // Indices count from 0, so 1 is the second chapter. A chapter is announced only while it
        // is the next to play: the one before it is completed and it is not.
        if (!Chapter2NofictationChecked && first && !second) AnnounceChapter(1);
        if (!Chapter3NofictationChecked && first && second && !third) AnnounceChapter(2);
        Chapter2NofictationChecked = Chapter3NofictationChecked = true;
    }

    private void AnnounceChapter(int index)
    {
        // A saved scene that belongs to the chapter means that the player is already in it, so no
        // notice is due.
        var isBeingPlayed = Chapters.GetSceneInfo(index, SavedScene.name) is not null;
        if (index < Chapters.chapters.Length && !isBeingPlayed) newChapterNotification.SetActive(true);
    }
}
