/// <summary>Logs the network's date on demand.</summary>
public sealed class DateTimeManagerDebugger : Component
{
    public void LogDateTime() => StartRoutine(DateTimeManager.GetDateTimeFromNet(LogDateTime));

    private void LogDateTime(DateTime? date) => Log.Message(date?.ToString() ?? "FAILED TO REQUEST DATE!", this);
}
