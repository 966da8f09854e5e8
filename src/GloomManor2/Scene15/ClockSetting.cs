namespace Scene15;

/// <summary>
/// True while a clock face shows a given time. A tower face has no evening, so the hours are read round twelve: 8:42 and 20:42 are
/// the same setting.
/// </summary>
public sealed class ClockSetting : TolLogicBehaviourBase
{
    public DigitClock clock = null!;
    public int hours;
    public int minutes;

    private bool shown;

    public override bool CalcLogicResult() => Matches(clock.GetTime());

    /// <summary>For the clock's <see cref="DigitClock.TimeChange"/>.</summary>
    public void OnTimeChange((int X, int Y) time)
    {
        var now = Matches(time);
        if (now == shown) return;
        shown = now;
        NotifyObserversDirect();
    }

    private bool Matches((int Hours, int Minutes) time) => time.Hours % 12 == hours % 12 && time.Minutes == minutes;
}
