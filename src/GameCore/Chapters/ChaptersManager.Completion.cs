/*
 * Keeps the completion flags of chapters and endings in the progress store behind Utils. Each
 * property pairs one fixed name with the shared prefix and caches nothing, so a read asks the
 * store again. The flags are independent; setting an ending leaves chapter_3 as it was.
 */
using Custom;

public sealed partial class ChaptersManager
{
    /// <summary>
    /// Part of what a flag is looked up by, so changing it would leave flags saved earlier unfound.
    /// </summary>
    public const string CHAPTERS_SERIALIZATION_PREFIX = "s_COMPLETEDCHAPTER_";

    public static bool Chapter1Completed
    {
        get => GetFlag("chapter_1");
        set => SetFlag("chapter_1", value);
    }

    public static bool Chapter2Completed
    {
        get => GetFlag("chapter_2");
        set => SetFlag("chapter_2", value);
    }

    public static bool Chapter3Completed
    {
        get => GetFlag("chapter_3");
        set => SetFlag("chapter_3", value);
    }

    public static bool Chapter3_NormalEndingCompleted
    {
        get => GetFlag("chapter_3_normal_ending");
        set => SetFlag("chapter_3_normal_ending", value);
    }

    public static bool Chapter3_AlternativeEndingCompleted
    {
        get => GetFlag("chapter_3_alternative_ending");
        set => SetFlag("chapter_3_alternative_ending", value);
    }

    private static bool GetFlag(string name) => Utils.GetProgressFlag(name, CHAPTERS_SERIALIZATION_PREFIX);

    private static void SetFlag(string name, bool value) => Utils.SetProgressFlag(name, CHAPTERS_SERIALIZATION_PREFIX, value);
}
