/// <summary>One line of the character's, with the rules for when it is said.</summary>
public class DialogPhrase : Component
{
    public Term? phraseKey;

    /// <summary>Once in a game.</summary>
    public bool onlyOneTime;

    /// <summary>If not, it is said at most three times in a visit.</summary>
    public bool ignoreShowCounter = true;

    public bool sayOnStart;
    public bool sayOnEnable;
    public bool hideOnDisable;
    public float timeBetweenRepeat = 1;
    public float overrideShowTime = -1;

    /// <summary>Waits for the line on show, if any, to end: for a line that comes by itself, after a delay or a scare.</summary>
    public bool waitsForQuiet;

    /// <summary>Stays on show when the view changes after it: the answer to a solve that closes its view.</summary>
    public bool carries;

    private int showCounter;
    private bool blocked;
    private bool? said;

    public string Text => phraseKey?.Text ?? "";

    public string isAlredy_PrefName => field ??= $"wasSay_{Scenes.ActiveName}_{phraseKey?.Key}";

    public bool isAlreadySay
    {
        get => said ??= Preferences.GetInt(isAlredy_PrefName) == 1;
        set
        {
            if (isAlreadySay != value) Preferences.SetInt(isAlredy_PrefName, value ? 1 : 0);
            said = value;
        }
    }

    public virtual void Say()
    {
        if ((onlyOneTime && isAlreadySay) || (!ignoreShowCounter && showCounter > 2) || blocked) return;
        isAlreadySay = true;
        if (waitsForQuiet) DezariZozoz.Instance.Dialogs.SayWhenQuiet(Text, overrideShowTime, carries);
        else DezariZozoz.Instance.Dialogs.Say(Text, overrideShowTime, carries);
        if (Name != "GlobalScripts") showCounter++;
        if (timeBetweenRepeat > 0) StartRoutine(RepeatPause());
    }

    public virtual void HidePhrase() => DezariZozoz.Instance.Dialogs.Hide(Text);

    protected override void OnEnable()
    {
        blocked = false;
        if (sayOnEnable) Say();
    }

    protected override void OnStart()
    {
        if (sayOnStart) Say();
    }

    // The pause ends with the object, and a phrase on a hidden object can still be asked for.
    protected override void OnDisable()
    {
        blocked = false;
        if (hideOnDisable) HidePhrase();
    }

    private IEnumerator RepeatPause()
    {
        blocked = true;
        yield return Wait.Seconds(timeBetweenRepeat);
        blocked = false;
    }
}
