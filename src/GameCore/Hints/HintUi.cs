/// <summary>The hint button. It shows while a hint is on offer, and decides how the player pays for it.</summary>
public partial class HintUi : UiBehaviour, PersistObject.IOnPersistInitHandler
{
    private const string ReshowTrigger = "reshow";
    private const string IsShownedBool = "IsShowned";

    private Hint? curHint;
    private Hint? lastHint;
    /// <summary>
    /// Whether the last frame had a hint, which stays true even if that hint has since been
    /// destroyed.
    /// </summary>
    private bool isLast_NotNull;

    public override UiTabGroup TabGroup => UiTabGroup.HUD_Hint;

    public Hint? CurrentHint => curHint.OrNull();

    private AnimationMachine Anim => field ??= Require<AnimationMachine>();

    /// <summary>
    /// Returning false keeps the button out of HintSystem, so it is never handed a hint.
    /// </summary>
    public virtual bool GetActiveState() => true;

    public virtual void OnPersistInit(PersistObject persistObject) => UpdateInstance();

    /// <summary>
    /// Only stores the hint; OnUpdate animates the difference, so several changes within a frame
    /// play as one.
    /// </summary>
    public void SetHint(Hint? newHint) => curHint = newHint;

    /// <summary>
    /// Runs both on persist initialization and on enabling, which is harmless because HintSystem
    /// lists a button once.
    /// </summary>
    public void UpdateInstance()
    {
        if (GetActiveState()) HintSystem.inst.SetHintUiInstatnce(this);
    }

    public void ShowUi() => Anim.SetBool(IsShownedBool, true);

    public void HideUi() => Anim.SetBool(IsShownedBool, false);

    public void ReShowUi()
    {
        Anim.SetTrigger(ReshowTrigger);
        ShowUi();
    }

    public void PrintSome() => Log.Message($"{curHint.IsAlive()}, {lastHint.IsAlive()}");

    protected override void OnEnable() => UpdateInstance();

    protected override void OnUpdate()
    {
        var hint = CurrentHint;
        // From hint A to none hides the button, from none to A shows it, and from A to B replays
        // it. If A was destroyed as B arrived, it counts as none and the button is simply shown.
        if (hint is null && isLast_NotNull) HideUi();
        else if (hint is not null && !lastHint.IsAlive()) ShowUi();
        else if (hint is not null && hint != lastHint) ReShowUi();
        (lastHint, isLast_NotNull) = (hint, hint is not null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HintSystem.inst.RemoveHintUiInstance(this);
    }
}
