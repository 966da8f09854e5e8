using Custom;

public sealed partial class UiMainMenu
{
    public const string PREFIX_FOR_SERIALIZATION = "m_MAIN_MENU_";

    /// <summary>Has the menu open on its chapter list the next time that it starts.</summary>
    public static bool ShowChaptersOnStart;

    /// <summary>A room that the game was sent to and does not have, for the title to tell of once.</summary>
    public static string? MissingRoom;

    public static bool Chapter2Unlocked
    {
        get => GetFlag("Chapter_2_Unlocked");
        set => SetFlag("Chapter_2_Unlocked", value);
    }

    public static bool Chapter3Unlocked
    {
        get => GetFlag("Chapter_3_Unlocked");
        set => SetFlag("Chapter_3_Unlocked", value);
    }

    public static bool Chapter2NofictationChecked
    {
        get => GetFlag("Chapter_2_NotifictionCheck");
        set => SetFlag("Chapter_2_NotifictionCheck", value);
    }

    public static bool Chapter3NofictationChecked
    {
        get => GetFlag("Chapter_3_NotifictionCheck");
        set => SetFlag("Chapter_3_NotifictionCheck", value);
    }

    private static bool GetFlag(string name) => Utils.GetProgressFlag(name, PREFIX_FOR_SERIALIZATION);

    private static void SetFlag(string name, bool value) => Utils.SetProgressFlag(name, PREFIX_FOR_SERIALIZATION, value);
}
