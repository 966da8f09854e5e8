/// <summary>Asks for consent at most once a run, and from then on keeps a form ready so that it can be withdrawn.</summary>
public sealed class AdmobConsentImplementation(IConsentSdk sdk) : BaseLogScript, IConsentImplementation
{
    private const float UPDATE_CONSENT_ERROR_DELAY = 15;
    private const float LOAD_FORM_ERROR_DELAY = 15;
    private const string NotLoaded = "Is not loaded now!";

    private IMainThreadExecutor mainThreadExecutor = null!;
    /// <summary>
    /// Null until a load succeeds, and again after a showing ends. CorStart watches for that null
    /// to load the next form.
    /// </summary>
    private IConsentForm? consentForm;

    // A call without a callback leaves the pending one in place, or the routine would wait for ever.
    private Action<bool, string?>? onUpdateConsentInfo;
    private Action<bool, string?>? onLoadConsentForm;
    private Action<bool, string?>? onShowConsentFrom;

    public event Action? OnUpdateStatus;

    public override string ScriptName { get; set; } = "AdmobConsentManager";

    public bool IsNeedRevokeButton => sdk.Status is ConsentStatus.Obtained or ConsentStatus.Required;

    public string DebugStatus =>
        $"IsNeedRevokeButton: {IsNeedRevokeButton}\n\nConsentStatus: {sdk.Status}\n"
        + $"IsConsentFormAvailable: {sdk.IsFormAvailable}, LOADED: {consentForm is not null}\nCanRequestAds: {sdk.CanRequestAds}\n";

    public void Init(IMainThreadExecutor mainThreadExecutor, Component routinePlayer)
    {
        // Stored before the routine starts, because the handling of each SDK answer goes through
        // it.
        this.mainThreadExecutor = mainThreadExecutor;
        routinePlayer.StartRoutine(CorStart());
    }

    public void Revoke() => ShowConsentForm(null);

    /// <summary>
    /// Listeners hear twice: at once for the reset, and again when the update that follows is
    /// answered.
    /// </summary>
    public void DebugReset()
    {
        sdk.Reset();
        OnUpdateStatus?.Invoke();
        UpdateConsentInfo(null);
    }

    public void DebugUpdate() => UpdateConsentInfo(null);

    public void DebugLoadForm() => LoadConsentForm(null);

    public void DebugShowForm() => ShowConsentForm(null);

    /// <summary>
    /// Turns an operation with a callback into a routine step: it starts the operation, then waits
    /// frame by frame for the answer. Null means no answer yet, so a failure ends the wait just as
    /// a success does. The error text is dropped here, since the steps log it themselves.
    /// </summary>
    private static IEnumerator Await(Action<Action<bool, string?>> operation, Action<bool>? onAnswer = null)
    {
        bool? success = null;
        operation((succeeded, _) => success = succeeded);
        while (success is null) yield return null;
        onAnswer?.Invoke(success.Value);
    }

    /// <summary>
    /// The whole flow in order: update until it succeeds, wait until a form is available, load it,
    /// show it if consent is required, then go round again. Later rounds load a new form whenever a
    /// showing has used up the last.
    /// </summary>
    private IEnumerator CorStart()
    {
        yield return null;
        yield return UpdateUntilItSucceeds();
        var wasShownedOnStart = false;
        while (true)
        {
            while (!sdk.IsFormAvailable) yield return null;
            while (consentForm is null)
            {
                yield return Await(LoadConsentForm);
                // The load's outcome is judged by the field, not by the answer; a failure leaves
                // it null and costs a pause of 15 real seconds.
                if (consentForm is null) yield return Wait.RealSeconds(LOAD_FORM_ERROR_DELAY);
            }

            // The flag is set before the form is shown, so even a failed showing is not repeated
            // by the routine. With status Required, the first round gives mustAsk true and sets
            // the flag; the next gives false, whatever the status, and only keeps a form loaded.
            var mustAsk = !wasShownedOnStart && sdk.Status == ConsentStatus.Required;
            wasShownedOnStart |= mustAsk;
            // The null still gives up a frame. Without it the loop would spin for ever inside one
            // frame once a form is loaded.
            yield return mustAsk ? Await(ShowConsentForm) : null;
        }
    }

    private IEnumerator UpdateUntilItSucceeds()
    {
        for (var updated = false; !updated;)
        {
            yield return Await(UpdateConsentInfo, success => updated = success);
            if (!updated) yield return Wait.RealSeconds(UPDATE_CONSENT_ERROR_DELAY);
        }
    }

    private void UpdateConsentInfo(Action<bool, string?>? callback)
    {
        ScriptLog("UpdateConsentInfo");
        onUpdateConsentInfo = callback ?? onUpdateConsentInfo;
        sdk.Update(new ConsentRequest(IsUnderAgeOfConsent: false, UsesDebugGeography: false, TestDeviceHashes: []), OnConsentInfoUpdated);
        // Read straight after the request, so it may still be the value from before the answer.
        ScriptLog($"AfterUpdate CanRequestAds is: {sdk.CanRequestAds}");
    }

    private void OnConsentInfoUpdated(ConsentError? error) => mainThreadExecutor.ExecuteInMainThread(() =>
    {
        LogOutcome(nameof(OnConsentInfoUpdated), error, $" - available: {sdk.IsFormAvailable}, status: {sdk.Status}.");
        // Listeners are told before the pending callback runs, so they hear of the new status
        // before the waiting routine moves on.
        OnUpdateStatus?.Invoke();
        Callbacks.Take(ref onUpdateConsentInfo)?.Invoke(error is null, error?.ToString());
    });

    private void LoadConsentForm(Action<bool, string?>? callback)
    {
        ScriptLog("LoadConsentForm");
        onLoadConsentForm = callback ?? onLoadConsentForm;
        sdk.LoadForm(OnLoadConsentForm);
    }

    private void OnLoadConsentForm(IConsentForm? form, ConsentError? error) => mainThreadExecutor.ExecuteInMainThread(() =>
    {
        LogOutcome(nameof(OnLoadConsentForm), error);
        // A failed load keeps the form that was loaded earlier, if there is one.
        if (error is null) consentForm = form;
        Callbacks.Take(ref onLoadConsentForm)?.Invoke(error is null, error?.ToString());
    });

    private void ShowConsentForm(Action<bool, string?>? callback)
    {
        // With no form the caller is answered at once, so Await ends rather than waiting on a
        // showing that never starts. The callback is not stored, and a pending one stays
        // untouched.
        if (consentForm is null)
        {
            ScriptLog($"ShowConsentForm - error: {NotLoaded}");
            callback?.Invoke(false, NotLoaded);
            return;
        }

        ScriptLog("ShowConsentForm");
        onShowConsentFrom = callback ?? onShowConsentFrom;
        consentForm.Show(OnShowConsentFrom);
    }

    private void OnShowConsentFrom(ConsentError? error) => mainThreadExecutor.ExecuteInMainThread(() =>
    {
        LogOutcome(nameof(OnShowConsentFrom), error);
        // A form serves for one showing, even one that ended in an error. It is cleared before the
        // event, so a listener that reads DebugStatus already sees it as not loaded.
        consentForm = null;
        OnUpdateStatus?.Invoke();
        Callbacks.Take(ref onShowConsentFrom)?.Invoke(error is null, error?.ToString());
    });

    /// <summary>
    /// The details appear only on success; an error takes their place.
    /// </summary>
    private void LogOutcome(string step, ConsentError? error, string details = "") =>
        ScriptLog(step + (error is null ? details : $" - error: '{error}'"));
}
