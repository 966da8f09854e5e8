/// <summary>Asks for a rating in stars. A good one leads on to the store; the dialog ends when the player is back.</summary>
public sealed class DialogRateGame : Component
{
    /// <summary>
    /// The lowest rating that leads to the store: 3 ends the dialog after the thanks, 4 opens the
    /// link.
    /// </summary>
    private const int GoodRating = 4;
    private const float Swell = 1.5f;

    public SceneObject buttonsRoot = null!;
    public SceneObject thankYouGmObj = null!;
    public SceneObject gmOk = null!;

    /// <summary>The scene's button that opens the dialog.</summary>
    public SceneObject rateBtn = null!;

    /// <summary>Records that the player has answered.</summary>
    public TolChangeState changeState = null!;

    /// <summary>The lit stars, in order.</summary>
    public List<UiRect> stars = [];

    /// <summary>
    /// Only OnClick_Close obeys this; the endings after a rating hide the dialog regardless. Show
    /// sets it back to true.
    /// </summary>
    public bool isCanExit = true;

    /// <summary>
    /// Static, so it is shared between instances and outlives the one that opened the link.
    /// </summary>
    private static bool isRateLinkWasOpened;

    private int settedStars;
    private Routine? selectAnim;

    public void Show()
    {
        isCanExit = true;
        // The OK button stays hidden until a star is picked, so that Thank has a rating to work
        // with.
        gmOk.SetActive(false);
        thankYouGmObj.SetActive(false);
        buttonsRoot.SetActive(true);
        Object.SetActive(true);
        LightStars(0);
    }

    public void Hide() => Object.SetActive(false);

    public void OnClick_Close()
    {
        if (isCanExit) Hide();
    }

    public void OnClick_Rate(int rating)
    {
        gmOk.SetActive(true);
        // Brings the rating into the range of the list: with five stars, 0 becomes 1 and 7 becomes
        // 5. The list must not be empty, since Clamp rejects a maximum below its minimum.
        settedStars = Math.Clamp(rating, 1, stars.Count);
        // Without this the earlier pulse would go on writing its star's scale after LightStars has
        // reset it.
        selectAnim?.Stop();
        LightStars(settedStars);
        selectAnim = StartRoutine(Select(stars[settedStars - 1]));
    }

    public void OnClick_Ok()
    {
        buttonsRoot.SetActive(false);
        thankYouGmObj.SetActive(true);
        // The ending is chosen here but runs only after the stars have pulsed and the pause is
        // over.
        StartRoutine(Thank(settedStars < GoodRating ? HideAndChangeChekpoint : OpenRateLink));
    }

    public void HideAndChangeChekpoint()
    {
        Hide();
        changeState.ChangeChekpoint();
    }

    /// <summary>
    /// Leaves the dialog active on purpose of the return: hiding it would run OnDisable and drop
    /// the handlers that notice the player coming back.
    /// </summary>
    public void OpenRateLink()
    {
        // Set before the link is opened, so that a focus or pause event caused by it already finds
        // the flag.
        isRateLinkWasOpened = true;
        App.OpenUrl(ProjectConfig.RateUs_Url);
    }

    public void CheckPlayerReturn()
    {
        if (!isRateLinkWasOpened) return;
        rateBtn.SetActive(false);
        HideAndChangeChekpoint();
    }

    protected override void OnEnable()
    {
        App.FocusChanged += OnFocusChanged;
        App.PauseChanged += OnPauseChanged;
    }

    /// <summary>
    /// The events belong to App and would otherwise keep calling a hidden dialog.
    /// </summary>
    protected override void OnDisable()
    {
        App.FocusChanged -= OnFocusChanged;
        App.PauseChanged -= OnPauseChanged;
    }

    private static IEnumerator Pulse(UiRect star, float shrinkSeconds)
    {
        yield return Resize(star, 1, Swell, 0.1f);
        yield return Resize(star, Swell, 1, shrinkSeconds);
    }

    /// <summary>
    /// Waits a frame before each write, so the last write happens at or after the end time. Halfway
    /// from 1 to 1.5 the scale is 1.25.
    /// </summary>
    private static IEnumerator Resize(UiRect star, float from, float to, float seconds)
    {
        var (start, end) = (Time.Elapsed, Time.Elapsed + seconds);
        while (Time.Elapsed < end)
        {
            yield return null;
            star.Transform.LocalScale = new Vector3(Maths.Lerp(from, to, Maths.InverseLerp(start, end, Time.Elapsed)));
        }
    }

    private static IEnumerator Select(UiRect star)
    {
        yield return null;
        yield return Pulse(star, 0.1f);
    }

    private IEnumerator Thank(Action ending)
    {
        // Hidden first, so that OK cannot be pressed again and start a second ending.
        gmOk.SetActive(false);
        yield return null;
        // The stars pulse one after another, about 0.15 seconds each, so four take some 0.6
        // seconds before the pause.
        foreach (var star in stars.Take(settedStars)) yield return Pulse(star, 0.05f);
        yield return Wait.Seconds(1.5f);
        ending();
    }

    private void LightStars(int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            // Indexes start at 0: a count of 3 lights stars 0, 1 and 2, and a count of 0 puts them
            // all out.
            star.Object.SetActive(index < count);
            // A pulse that was cut short would leave its star swollen.
            star.Transform.LocalScale = Vector3.One;
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // Losing focus is ignored, as is gaining it before the store link was opened.
        if (!hasFocus || !isRateLinkWasOpened) return;
        Log.Message($"OnApplicationFocus({hasFocus})");
        CheckPlayerReturn();
    }

    private void OnPauseChanged(bool isPaused)
    {
        // A return may raise both this event and the focus one. Whichever comes first hides the
        // dialog, which removes both handlers.
        if (isPaused) return;
        Log.Message($"OnApplicationPause({isPaused})");
        CheckPlayerReturn();
    }
}
