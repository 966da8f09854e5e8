namespace VeskSubmodules_Data.VeskCommon.Cheats;

/// <summary>This game's settings for the tool panels.</summary>
public static class CheatSettings
{
    public static List<string> OptionallyCheatPanelsIds { get; } = ["DailyEvents"];
}
