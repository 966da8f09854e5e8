/// <summary>Asks, once in a new game, whether the player wants the tutorial.</summary>
public sealed class TutorAsk : UiBehaviour, PersistObject.IOnPersistInitHandler
{
    public bool stopTime = true;
    public string askCheckPoint = "TutorWasAked";
    public string inTutorCheckPoint = "InTutor";
    public string firstStepInTutorial = "StartingArrows";

    public static event Action? OnTutorReject;

    public static TutorAsk? inst { get => field.OrNull(); private set; }

    /// <summary>Whether it may be asked at all: in a new game, and not in a continued one.</summary>
    public static bool ask { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.DialogText;

    public string InTutorCheckPoint => inTutorCheckPoint;

    public string AskedCheckPoint => askCheckPoint;

    public bool IsInTutorial => Reads(inTutorCheckPoint, true);

    /// <summary>Only ever true in the tutorial's scene, since no other declares the checkpoint.</summary>
    public bool IsUnanswered => Reads(askCheckPoint, false);

    public void OnPersistInit(PersistObject persistObject)
    {
        inst = this;
        Ui.Hide<TutorAsk>(force: true);
    }

    public void AskIfNotAsked()
    {
        if (ask && IsUnanswered) Ui.Show<TutorAsk>();
    }

    public void OnClickYes()
    {
        Set(inTutorCheckPoint);
        TutorSteps.inst?.SetCurrent(firstStepInTutorial);
        Hide();
    }

    public void OnClickNo() => Hide(OnTutorReject);

    public void Hide() => Hide(null);

    public void Hide(Action? onHidden) => Ui.Hide<TutorAsk>(onFinish: () =>
    {
        Set(askCheckPoint);
        onHidden?.Invoke();
    });

    protected override void OnEnable()
    {
        if (stopTime) DezariZozoz.AddTimeStopper(this);
    }

    protected override void OnDisable() => DezariZozoz.RemoveTimeStopper(this);

    private static bool Reads(string checkpoint, bool value) =>
        CheckpointManager.GetLocalSceneCheckPoint(checkpoint) == CheckStatePair.BoolToString(value);

    private static void Set(string checkpoint) =>
        DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(checkpoint, CheckStatePair.BoolToString(true));
}
