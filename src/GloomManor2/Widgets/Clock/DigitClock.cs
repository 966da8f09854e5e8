/// <summary>A clock face of four digits, set by buttons. It shows and announces its time whenever it is enabled.</summary>
public class DigitClock : Component
{
    private const string PREFIX_FOR_SERIALIZATION = "m_TIMERS_";
    private const string HOUR_POSTFIX = "_H";
    private const string MINUTE_POSTFIX = "_M";

    public bool saveInPrefs;
    public string prefsKey = "";
    public DigitNumber hour10Digit = null!;
    public DigitNumber hour01Digit = null!;
    public DigitNumber minute10Digit = null!;
    public DigitNumber minute01Digit = null!;

    /// <summary>Carries the hours and the minutes.</summary>
    public Vector2IntEvent TimeChange = new();

    public static bool IsValidHour(int hours) => hours is >= 0 and <= 23;

    public static bool IsValidMinute(int minutes) => minutes is >= 0 and <= 59;

    /// <summary>
    /// The digits themselves hold the time, with no second copy to keep in step: digits 1, 7, 4 and
    /// 5 read as (17, 45).
    /// </summary>
    public (int Hours, int Minutes) GetTime() =>
        (10 * hour10Digit.Get() + hour01Digit.Get(), 10 * minute10Digit.Get() + minute01Digit.Get());

    /// <summary>
    /// The range is checked first, so a refused hour changes no digit, saves nothing, raises no
    /// event and returns false.
    /// </summary>
    public bool SetHour(int hours) => IsValidHour(hours) && SetHoursImpl(hours) && Announce();

    public bool SetMinute(int minutes) => IsValidMinute(minutes) && SetMinutesImpl(minutes) && Announce();

    /// <summary>
    /// Both numbers are checked before either is shown, so a bad minute cannot leave a new hour
    /// behind. Listeners hear one TimeChange with the whole time, not one for each half.
    /// </summary>
    public bool SetTime(int hours, int minutes) =>
        IsValidHour(hours) && IsValidMinute(minutes) && SetHoursImpl(hours) && SetMinutesImpl(minutes) && Announce();

    public void ChangeHour(int delta) => SetHour(PlumUtils.RollValueI(GetTime().Hours + delta, 0, 23));

    /// <summary>Minutes do not carry into hours.</summary>
    public void ChangeMinute(int delta) => SetMinute(PlumUtils.RollValueI(GetTime().Minutes + delta, 0, 59));

    protected override void OnEnable()
    {
        // The digits' present values are the fallback for a half that has no saved number. Going
        // through SetTime redraws all four digits and raises TimeChange even if nothing differs.
        var (hours, minutes) = GetTime();
        SetTime(Saved(HOUR_POSTFIX, hours), Saved(MINUTE_POSTFIX, minutes));
    }

    private int Saved(string postfix, int shown) =>
        saveInPrefs ? Custom.Utils.GetProgress(prefsKey + postfix, PREFIX_FOR_SERIALIZATION, shown) : shown;

    private bool SetHoursImpl(int hours) => Show(hours, hour10Digit, hour01Digit, HOUR_POSTFIX);

    private bool SetMinutesImpl(int minutes) => Show(minutes, minute10Digit, minute01Digit, MINUTE_POSTFIX);

    private bool Show(int number, DigitNumber tens, DigitNumber ones, string postfix)
    {
        // The quotient and remainder split the number: 45 gives 4 and 5, and 7 gives 0 and 7.
        // Saving comes only after both digits accept.
        if (!tens.Set(number / 10) || !ones.Set(number % 10)) return false;
        if (saveInPrefs) Custom.Utils.SetProgress(prefsKey + postfix, PREFIX_FOR_SERIALIZATION, number);
        return true;
    }

    /// <summary>
    /// The constant true lets this end the &amp;&amp; chains of the setters, where it runs only if
    /// all before it succeeded.
    /// </summary>
    private bool Announce()
    {
        TimeChange.Invoke(GetTime());
        return true;
    }
}
