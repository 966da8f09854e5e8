/*
 * Tells scene events whether a collectable's count meets a condition. The manager's change event,
 * the start and, if chosen, enabling and disabling lead to Refresh(int), which asks CanBeIvoked,
 * computes the result, sends it to OnChangeB and then fires OnChange or OnChangeInv. The
 * subscription lasts from creation to destruction, so invokeType, not the subscription, decides
 * whether an inactive object responds.
 */
using Custom;

namespace Collectables;

/// <summary>Compares a count with a value whenever it changes, and fires scene events with the result.</summary>
public sealed class OnCollectableChange : Component
{
    public InvokeType invokeType;
    public Condition condition;
    public string collectable = null!;
    public int value;
    public bool refreshOnEnable;
    public bool refreshOnDisable;
    public BoolEvent OnChangeB = new();
    public SceneEvent OnChange = new();
    public SceneEvent OnChangeInv = new();

    public enum InvokeType
    {
        Always,
        IfActiveInHierarchy,
        IfActiveSelf,
    }

    public enum Condition
    {
        Equals,
        NotEquals,
        Less,
        Greater,
        LessOrEqual,
        GreaterOrEqual,
    }

    /// <summary>
    /// Under an inactive parent, an object that is itself switched on passes IfActiveSelf but not
    /// IfActiveInHierarchy.
    /// </summary>
    private bool CanBeIvoked => invokeType switch
    {
        InvokeType.IfActiveInHierarchy => Object.ActiveInHierarchy,
        InvokeType.IfActiveSelf => Object.ActiveSelf,
        _ => true,
    };

    public void Refresh(int value)
    {
        if (!CanBeIvoked) return;
        var result = CalcResult(value);
        OnChangeB.Invoke(result);
        (result ? OnChange : OnChangeInv).Invoke();
    }

    /// <summary>
    /// The count stands on the left: with Less and a set value of 5, a count of 3 gives true and 5
    /// gives false.
    /// </summary>
    public bool CalcResult(int value) => condition switch
    {
        Condition.Equals => value == this.value,
        Condition.NotEquals => value != this.value,
        Condition.Less => value < this.value,
        Condition.Greater => value > this.value,
        Condition.LessOrEqual => value <= this.value,
        Condition.GreaterOrEqual => value >= this.value,
        _ => throw new NotImplementedException($"The condition {condition}"),
    };

    protected override void OnCreate() => CollectablesManager.OnCollectableCountChange += OnCountChange;

    protected override void OnStart() => Refresh();

    protected override void OnEnable()
    {
        if (refreshOnEnable) Refresh();
    }

    protected override void OnDisable()
    {
        if (refreshOnDisable) Refresh();
    }

    protected override void OnDestroy() => CollectablesManager.OnCollectableCountChange -= OnCountChange;

    /// <summary>
    /// For an unknown kind Get returns -1, and that number is compared like any other count.
    /// </summary>
    private void Refresh() => Refresh(DezariZozoz.Instance.Collectables.Get(collectable));

    private void OnCountChange(string name, int count, int delta)
    {
        if (name == collectable) Refresh(count);
    }
}
