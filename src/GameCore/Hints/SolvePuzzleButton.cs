/// <summary>A button in the scene that solves a puzzle for coins. While it is enabled, the hint button does not offer its hint.</summary>
public class SolvePuzzleButton : Component, IValidated
{
    public Hint hintToCall = null!;
    public UiText? priceText;
    public bool disableOnCall = true;

    /// <summary>
    /// Holds the enabled buttons only. HintSystem consults it through IsHintUsedByButtons before it
    /// offers a hint.
    /// </summary>
    private static readonly HashSet<SolvePuzzleButton> activeButtons = [];

    public static bool IsHintUsedByButtons(Hint hint) => activeButtons.Any(button => button.hintToCall == hint);

    public void OnBtnClick()
    {
        // A hint that is free or already paid for skips BuyHint, so no coins are taken.
        if (HintSystem.inst.IsNeedVideoForHint(hintToCall) && !HintSystem.inst.BuyHint(hintToCall))
        {
            var notice = Ui.Show<NotEnoughCoinsUi>();
            notice?.ResetToDefaults();
            notice?.OnGetCoins = () => ShopUi.Open(force: true);
            return;
        }

        hintToCall.CallHint();
        // Switching the object off runs OnDisable, which may put the hint back on offer. If the
        // button stays, its text turns to 0 once the hint is paid for.
        if (disableOnCall) Object.SetActive(false);
        else UpdatePriceText();
    }

    public void UpdatePriceText() => priceText?.Text = HintSystem.inst.IsNeedVideoForHint(hintToCall) ? $"{hintToCall.price}" : "0";

    public void Validate(Action<string> reportMistake)
    {
        if (hintToCall.askType == Hint.AskType.SolveMinigame) return;
        reportMistake("<color=yellow>WARNING</color> Hint's ask type is not SolveMinigame");
    }

    protected override void OnEnable()
    {
        // Takes back a hint already on offer; the entry in activeButtons then keeps it from being
        // offered again.
        HintSystem.inst.ConfirmHiden(hintToCall);
        activeButtons.Add(this);
        UpdatePriceText();
    }

    protected override void OnDisable()
    {
        // Must come before ConfirmShowned, which turns the hint away while an enabled button still
        // uses it.
        activeButtons.Remove(this);
        if (hintToCall.IsAlive() && hintToCall.IsLive) HintSystem.inst.ConfirmShowned(hintToCall);
    }
}
