namespace VeskSubmodules_Data.VeskCommon.Localization;

/// <summary>The texts that are never translated.</summary>
public static class LocalizationIgnore
{
    public static List<string> List { get; } = [];
}
