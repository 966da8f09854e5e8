// Every step acts on the hint that was tapped for, whichever is on offer by then.
public partial class HintUi
{
    public void OnClick() => ProcessHint(HintSystem.inst.currHint);

    public void ProcessHint(Hint? hint)
    {
        if (!hint.IsAlive())
        {
            Log.Error("Hint is NULL - ignorring!");
        }
        else if (hint.askType == Hint.AskType.SolveMinigame)
        {
            // The hint's own CallHint is used for solutions, not the method of this class, which
            // would ask about skipping the puzzle after the player has paid.
            if (hint.price != 0) OfferSolution(hint, force: false);
            else OfferAdvert<HintPuzzleUi>(hint.CallHint);
        }
        else if (hint.askType == Hint.AskType.HintSome)
        {
            // A hint that is free or already paid for is given at once. Otherwise a price such as
            // 1 leads to the coin offer, and 0 to the advert.
            if (!HintSystem.inst.IsNeedVideoForHint(hint)) CallHint(hint);
            else if (hint.price != 0) OfferHint(hint, force: false);
            else OfferAdvert<HintSomeUi>(() => CallHint(hint));
        }
    }

    /// <summary>Gives a hint without charge. One that solves a puzzle asks first.</summary>
    public void CallHint(Hint? hint = null)
    {
        if ((hint.OrNull() ?? HintSystem.inst.currHint) is not { } given) return;
        // If the question window does not open, the condition fails and the hint is given without
        // asking.
        if (given.askType == Hint.AskType.SolveMinigame && Ui.Show<SkipPuzzleUi>() is { } question)
        {
            question.ResetToDefaults();
            question.OnSkip = given.CallHint;
            return;
        }

        given.CallHint();
    }

    /// <summary>The callback comes when the notice is closed, or the coin window that it led to.</summary>
    public void ShowNotEnoughCoins(Action? onClosed)
    {
        // When the notice cannot be shown, onClosed is never called.
        if (Ui.Show<NotEnoughCoinsUi>(force: true) is not { } notice) return;
        notice.ResetToDefaults();
        ReturnFrom(notice);
        notice.OnGetCoins = () => ReturnFrom(ShopUi.Open(force: true));

        void ReturnFrom(UiBehaviourClosable? window)
        {
            // The window is null if the shop did not open; then nothing is set and no callback
            // comes from it.
            window?.ForceClose = true;
            window?.OnClosed = onClosed;
        }
    }

    private static void OfferAdvert<T>(Action give)
        where T : RewardedUi
    {
        if (Ui.Show<T>() is not { } window) return;
        window.ResetToDefaults();
        window.OnRewarded = () =>
        {
            // Runs only once the advert has been rewarded; closing the window earlier gives
            // nothing.
            Ui.Hide<T>();
            give();
        };
    }

    /// <summary>
    /// By the time this callback runs, BuyHint has taken the coins and recorded the hint as paid
    /// for, so only giving it is left.
    /// </summary>
    private void OfferHint(Hint hint, bool force) => OfferForCoins<BuyHintUi>(hint, force, () =>
    {
        CallHint(hint);
        Ui.Hide<BuyHintUi>();
    });

    private void OfferSolution(Hint hint, bool force) => OfferForCoins<BuyPuzzleUi>(hint, force, () =>
    {
        Ui.Hide<BuyPuzzleUi>();
        hint.CallHint();
    });

    private void OfferForCoins<T>(Hint hint, bool force, Action onBought)
        where T : BuyUi
    {
        if (Ui.Show<T>(force) is not { } window) return;
        // Comes before the price and the handler are set, so that it cannot undo them.
        window.ResetToDefaults();
        window.SetPrice(hint.price);
        window.OnBuy = () =>
        {
            // The balance is checked at the click, not when the window opens. With too few coins
            // the notice appears, and closing it reopens this same offer by force, so a player who
            // has just got coins can try again with the same hint.
            if (HintSystem.inst.BuyHint(hint)) onBought();
            else ShowNotEnoughCoins(() => OfferForCoins<T>(hint, force: true, onBought));
        };
    }
}
