namespace Scene30;

/// <summary>
/// An egg of the hen house, carried to the basket. It is drawn in front while held and springs back before the drop is judged: let go
/// while <see cref="isBasketInRangeLogic"/> holds, it is placed. Several can be held at once.
/// </summary>
public sealed class Eggs : DragToTrigger<Eggs>, IActivator
{
    /// <summary>Holds while the basket counts as reached.</summary>
    public TolLogicBehaviourBase isBasketInRangeLogic = null!;

    public SceneEvent onPlacedInBasket = new();

    public bool Initialized { get; private set; }

    protected override bool OneAtATime => false;

    /// <summary>Ends a drag in progress where the egg now stands.</summary>
    public void SetOnCorrectPosition() => LetGo();

    public void Init()
    {
        if (Initialized) return;
        isBasketInRangeLogic.Subscribe(this);
        Initialized = true;
    }

    public void Release()
    {
        if (!Initialized) return;
        Initialized = false;
        isBasketInRangeLogic.OrNull()?.Unsubscribe(this);
    }

    public void RefreshSelf()
    {
    }

    public void OnLogicChanged(object logic)
    {
    }

    protected override Vector3 DragOffset(Vector3 pointerMoved) => pointerMoved.XY.At(-1);

    // Back home before the basket is asked, so that the answer is the basket's and not where the egg was let go.
    protected override void OnLetGo() => Transform.Position = dragStartPos;

    protected override bool React()
    {
        if (!isBasketInRangeLogic.CalcLogicResult()) return false;
        onPlacedInBasket.Invoke();
        return true;
    }
}
