/// <summary>Help for one step of a scene. It is on offer while it is enabled.</summary>
public class Hint : Component
{
    /// <summary>Unique within its scene; unless given, its object's name.</summary>
    public string id = "";

    public int priority;

    /// <summary>In coins; at 0 an advert pays instead.</summary>
    public int price = 1;

    /// <summary>Whether it must be paid for at all.</summary>
    public bool forVideo = true;

    public AskType askType;
    public SceneEvent callForShow = new();
    public Action<Hint>? onHintCalled;

    public enum AskType
    {
        HintSome,
        SolveMinigame,
    }

    public string Id => id == "" ? id = Name : id;

    public bool ForVideo
    {
        get => forVideo;
        set => forVideo = value;
    }

    public int Priority
    {
        get => priority;
        set
        {
            if (priority == value) return;
            priority = value;
            if (Object.ActiveInHierarchy) HintSystem.inst.ConfirmShowned(this);
        }
    }

    public int SetPriorityWithoutNotify(int priority) => this.priority = priority;

    public void CallHint()
    {
        callForShow.Invoke();
        onHintCalled?.Invoke(this);
    }

    protected override void OnEnable() => HintSystem.inst.ConfirmShowned(this);

    protected override void OnDisable() => HintSystem.inst.ConfirmHiden(this);

    protected override void OnDestroy() => HintSystem.inst.ConfirmHiden(this);
}
