/// <summary>The coins that the player gets once a day, by the network's date.</summary>
public sealed partial class DailyReward : Component
{
    /// <summary>
    /// If off, a player without a saved date gets nothing at first: the date is only stored, and
    /// the interval counts from it.
    /// </summary>
    public bool rewardOnFirstEnter = true;
    /// <summary>
    /// If off, checks are held back while the tutorial runs or its question is unanswered; a
    /// rejected tutorial triggers a new check.
    /// </summary>
    public bool rewardDuringTutor;
    public double rewardIntervalInHours = 24;
    public int rewardCurrencyCount = 1;
    public int firstRewardCurrencyCount = 2;

    /// <summary>In real seconds.</summary>
    public float rewardAnimDelay = 0.25f;

    public DisableInScenes disableInScenes = null!;

    /// <summary>Carries a <see cref="DailyRewardAnimCtrl"/>.</summary>
    public SceneObject rewardAnimTemplate = null!;

    public Vector3 spawnOffsetFromMainCamera = Vector3.UnitZ;

    /// <summary>A reward was due and could not be shown, so its date serves however old it is.</summary>
    private bool getRewardOnNextCheck;

    /// <summary>Found, or made from its template, on first use.</summary>
    public static DailyReward? Instance => Shared.FindOrLoad<DailyReward>(nameof(DailyReward));

    public void TryToCheckForReward()
    {
        // Without hosts no date could arrive, so nothing is started.
        if (disableInScenes.IsActiveSceneInList() || !DateTimeManager.HasHosts) return;
        if (!rewardDuringTutor && TutorAsk.inst is { } prompt && (prompt.IsInTutorial || prompt.IsUnanswered)) return;
        // OnDisable stops the routines that a check starts, so the object is made active first.
        Object.SetActive(true);
        CheckForReward();
    }

    /// <summary>
    /// Uses the date at hand if it is fresh, or if a reward is owed from an earlier check.
    /// Otherwise it requests one, and the overload with a date finishes the check when the answer
    /// comes.
    /// </summary>
    public void CheckForReward()
    {
        if (dateRequestRoutine is { IsRunning: true }) Log.Message("Still waiting for date!", this);
        else if (!rewardOnFirstEnter && LoadSavedDate() is null) SaveCurrentDate(force: false);
        else if (DateIsFresh || (getRewardOnNextCheck && currentDate is not null)) CheckForReward(currentDate);
        else RequestDate(CheckForReward);
    }

    public void CheckForReward(DateTime? date)
    {
        if (date is null || currentDate is null)
        {
            Log.Error($"Cannot check for reward! date = {Written(date)}, currentDate = {Written(currentDate)}", this);
            return;
        }

        if (!IsDue(date.Value)) return;
        // Looked at again because the scene may have changed while the date was awaited. The flag
        // lets the next check use currentDate without a new request.
        if (disableInScenes.IsActiveSceneInList()) getRewardOnNextCheck = true;
        else StartRewardAnim(force: false);
    }

    protected override void OnCreate()
    {
        // An instance that fails to claim the shared place neither requests a date nor subscribes.
        if (!Shared.Claim(this)) return;
        // The argument can be ignored, as RequestDate has already put it in currentDate. Going
        // through TryToCheckForReward applies the scene and tutorial rules.
        RequestDate(_ => TryToCheckForReward());
        Scenes.Loaded += OnSceneLoaded;
        TutorAsk.OnTutorReject += TryToCheckForReward;
    }

    protected override void OnDisable()
    {
        // A reward still waiting out its delay stays owed. This must come before the routines are
        // cleared, and the |= keeps a debt noted earlier.
        getRewardOnNextCheck |= startAnimRoutine is not null;
        dateRequestRoutine?.Stop();
        startAnimRoutine?.Stop();
        (dateRequestRoutine, startAnimRoutine) = (null, null);
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        TutorAsk.OnTutorReject -= TryToCheckForReward;
    }

    private void OnSceneLoaded(string sceneName) => TryToCheckForReward();

    private bool IsDue(DateTime date)
    {
        if (LoadSavedDate() is { } saved)
        {
            // With the default 24, a date saved at 08:15 is not due at 08:14 the next day, when
            // delta is about 23.98, but is due at 08:15.
            var delta = (date - saved).TotalHours;
            if (delta >= rewardIntervalInHours) return true;
            Log.Message($"Waiting for next day. Date={date}, savedDate={saved}, delta={delta}, required={rewardIntervalInHours}");
            return false;
        }

        if (rewardOnFirstEnter)
        {
            Log.Message("First enter reward");
            return true;
        }

        // Reached only with no saved date and no reward on first entry: storing this date starts
        // the first interval.
        Log.Warning("Cannot load saved date!", this);
        SaveDateTime(date);
        return false;
    }
}
