/*
 * Rewards a win with a coin that comes up, flies to a target in the current windows and is added
 * to the player's coins. PlayRewardAnim checks the allowance and starts Reward, which blocks the
 * UI, waits for the clip and the flight, and only then pays. The count lives in saved progress,
 * and the two progress handlers carry it over a clear, so SubscribeForProgressClear has to run
 * before one happens.
 */
using Custom;

/// <summary>A coin for winning an arcade game again. All the games share one allowance, which outlasts a new game.</summary>
public sealed class RewardAnim : Component
{
    public const string PREFIX_FOR_SERIALIZATON = "m_REWARD_ANIM_";

    public int maxRewardsCount = 3;
    public SceneObject uiBlocker = null!;

    /// <summary>Its default clip brings the coin up, and must not loop.</summary>
    public ClipPlayer hintAnim = null!;

    public Transform hintToMove = null!;
    public Curve hintScaleCurve = null!;
    public float hintMoveTime = 1;
    public string moveTargetOnUIName = CoinFlight.TargetName;

    private static SecureInt? _cachedRewardedTimes;

    private Routine? hintRoutine;
    private Vector3 hintInitialScale;
    private bool initialized;

    public static int RewardedTimes
    {
        get => Utils.GetProgressEncrypted("Count", PREFIX_FOR_SERIALIZATON);
        set => Utils.SetProgressEncrypted("Count", PREFIX_FOR_SERIALIZATON, value);
    }

    /// <summary>
    /// With a maximum of 3, counts of 0, 1 and 2 allow a coin and 3 does not.
    /// </summary>
    public bool CanBePlayed => RewardedTimes < maxRewardsCount;

    /// <summary>Once, when the game starts.</summary>
    public static void SubscribeForProgressClear()
    {
        DezariZozoz.OnBeforeProgressClear += OnBeforeProgressClear;
        DezariZozoz.OnAfterProgressClear += OnAfterProgressClear;
    }

    public void PlayRewardAnim(Action? onComplete)
    {
        if (!CanBePlayed)
        {
            // The caller still hears back, so what follows a win goes on without a coin.
            onComplete?.Invoke();
            return;
        }

        // A run that is replaced pays nothing, and its onComplete is not called.
        hintRoutine?.Stop();
        hintRoutine = StartRoutine(Reward(onComplete));
    }

    public void Initialize()
    {
        // The scale is read once, before a flight can change it; a later reading could take a
        // shrunken coin as the normal size.
        if (initialized) return;
        uiBlocker.SetActive(false);
        (hintInitialScale, initialized) = (hintToMove.LocalScale, true);
    }

    /// <summary>
    /// Tries the current window of each group in enum order and takes the first target found; with
    /// none, the coin flies to the viewport point (0, 1).
    /// </summary>
    public Vector2 GetMoveTargetPosition() => Enum.GetValues<UiTabGroup>()
        .Select(group => CoinFlight.TargetIn(Ui.GetCurrentIn(group), moveTargetOnUIName))
        .FirstOrDefault(target => target is not null) ?? Camera.Main.ViewportToWorld(Vector2.UnitY).XY;

    protected override void OnEnable()
    {
        Initialize();
        // Reward clears this field at its end, so a value here means that a run was broken off and
        // may have left the blocker up.
        if (hintRoutine is null) return;
        hintRoutine.Stop();
        hintRoutine = null;
        uiBlocker.SetActive(false);
    }

    private static void OnBeforeProgressClear() => _cachedRewardedTimes = new(RewardedTimes);

    /// <summary>
    /// Writes back what was read just before the clear, or 0 if nothing was.
    /// </summary>
    private static void OnAfterProgressClear() => RewardedTimes = _cachedRewardedTimes?.Value ?? 0;

    private IEnumerator Reward(Action? onAnimEnd)
    {
        uiBlocker.SetActive(true);
        hintToMove.Object.SetActive(true);
        yield return PlayAnim.Play(hintAnim);

        (hintToMove.LocalPosition, hintToMove.LocalScale) = (Vector3.Zero, hintInitialScale);
        yield return CoinFlight.Fly(hintToMove, GetMoveTargetPosition(), hintMoveTime, hintScaleCurve.Evaluate);

        hintAnim.Rewind();
        hintAnim.Sample();
        // Counted and paid together once the coin has landed, so an interrupted run uses up none
        // of the allowance.
        RewardedTimes++;
        HintSystem.inst.Coins++;
        hintToMove.Object.SetActive(false);
        uiBlocker.SetActive(false);
        // Cleared before the callback, which may start another run whose routine would otherwise
        // be overwritten with null.
        hintRoutine = null;
        onAnimEnd?.Invoke();
    }
}
