/// <summary>Lets a scene read and set which chapters and endings have been completed.</summary>
public sealed class ChapterCompleted : Component
{
    /// <summary>
    /// Holds no value of its own: reads and writes go straight to the static flag in
    /// ChaptersManager, so all instances of this component agree and a set takes effect at once for
    /// other readers.
    /// </summary>
    public bool Chapter1Completed
    {
        get => ChaptersManager.Chapter1Completed;
        set => ChaptersManager.Chapter1Completed = value;
    }

    public bool Chapter2Completed
    {
        get => ChaptersManager.Chapter2Completed;
        set => ChaptersManager.Chapter2Completed = value;
    }

    public bool Chapter3Completed
    {
        get => ChaptersManager.Chapter3Completed;
        set => ChaptersManager.Chapter3Completed = value;
    }

    /// <summary>
    /// Independent of Chapter3Completed: setting an ending does not mark the chapter itself, nor
    /// the other way round.
    /// </summary>
    public bool Chapter3NormalEndingCompleted
    {
        get => ChaptersManager.Chapter3_NormalEndingCompleted;
        set => ChaptersManager.Chapter3_NormalEndingCompleted = value;
    }

    public bool Chapter3AlternativeEndingCompleted
    {
        get => ChaptersManager.Chapter3_AlternativeEndingCompleted;
        set => ChaptersManager.Chapter3_AlternativeEndingCompleted = value;
    }
}
