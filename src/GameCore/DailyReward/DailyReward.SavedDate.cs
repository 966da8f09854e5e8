/*
 * Keeps the date of the last reward as five whole numbers, from year to minute, under one prefix
 * in the saved progress. Saving drops the seconds and ignores a null date, and loading gives null
 * unless all five numbers are found.
 */
using Custom;

public sealed partial class DailyReward
{
    public const string PREFIX_FOR_SERIALIZATION = "m_DAILY_REWARD";

    /// <summary>When the last reward was given, to the minute.</summary>
    public DateTime? LoadSavedDate() =>
        Load("Day") is { } day && Load("Month") is { } month && Load("Year") is { } year
        && Load("Hour") is { } hour && Load("Minute") is { } minute
            ? new DateTime(year, month, day, hour, minute, 0)
            : null;

    public void SaveDateTime(DateTime? dateTime)
    {
        if (dateTime is not { } date) return;
        Log.Message($"Saving current date {date}");
        Save("Day", date.Day);
        Save("Month", date.Month);
        Save("Year", date.Year);
        Save("Hour", date.Hour);
        Save("Minute", date.Minute);
    }

    /// <summary>
    /// No part of a date can be -1, so that default marks a number that was not saved.
    /// </summary>
    private static int? Load(string name) =>
        Utils.GetProgressEncrypted(name, PREFIX_FOR_SERIALIZATION, -1) is var value and not -1 ? value : null;

    private static void Save(string name, int value) => Utils.SetProgressEncrypted(name, PREFIX_FOR_SERIALIZATION, value);
}
