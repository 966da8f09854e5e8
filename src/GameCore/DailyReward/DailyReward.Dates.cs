public sealed partial class DailyReward
{
    private const double MinutesADateIsFresh = 10;

    private Routine? dateRequestRoutine;
    private DateTime? currentDate;

    /// <summary>When <see cref="currentDate"/> arrived, by the device's clock.</summary>
    private DateTime? loadDateTime;

    /// <summary>
    /// The null check is needed beside the age: a failed request stamps loadDateTime too, and with
    /// no answer yet the age is -1, which is also under 10.
    /// </summary>
    private bool DateIsFresh => currentDate is not null && MinutesScinceLastDateLoaded() < MinutesADateIsFresh;

    /// <summary>To the minute.</summary>
    public static bool Equals(DateTime? a, DateTime? b) => a?.Ticks / TimeSpan.TicksPerMinute == b?.Ticks / TimeSpan.TicksPerMinute;

    public double MinutesScinceLastDateLoaded() => (App.Now - loadDateTime)?.TotalMinutes ?? -1;

    public void SaveCurrentDate(bool force)
    {
        // A fresh date is saved within this call. Otherwise the save waits for the network, and a
        // null answer leaves the stored date as it was.
        if (!force && DateIsFresh) SaveDateTime(currentDate);
        else RequestDate(SaveDateTime);
    }

    private static string Written(DateTime? date) => date?.ToString() ?? "NULL";

    private void RequestDate(Action<DateTime?> callback)
    {
        // One request runs at a time; a newer one drops the earlier together with its callback.
        dateRequestRoutine?.Stop();
        dateRequestRoutine = StartRoutine(DateTimeManager.GetDateTimeFromNet(date =>
        {
            // Cleared before the callback, which may lead into CheckForReward, where a running
            // request ends the check.
            dateRequestRoutine = null;
            Log.Message($"Loaded net date: {Written(date)}");
            (currentDate, loadDateTime) = (date, App.Now);
            // Comes after currentDate is set, because CheckForReward refuses to work while that is
            // null.
            callback(date);
        }));
    }
}
