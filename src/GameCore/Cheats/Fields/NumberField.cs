namespace CHEATS.UI;

/// <summary>A number typed, or stepped by one with plus and minus.</summary>
public abstract class NumberField<T> : TypedNumberField<T>
    where T : struct, INumber<T>, IMinMaxValue<T>, IFormattable
{
    public UiButton addBtn = null!;
    public UiButton removeBtn = null!;

    public override void Release()
    {
        base.Release();
        addBtn.OrNull()?.OnClick.RemoveListener(OnAddBtn);
        removeBtn.OrNull()?.OnClick.RemoveListener(OnRemoveBtn);
    }

    public void OnAddBtn() => Show(Step(Typed, +1));

    public void OnRemoveBtn() => Show(Step(Typed, -1));

    protected override bool Init()
    {
        base.Init();
        addBtn.OnClick.AddListener(OnAddBtn);
        removeBtn.OnClick.AddListener(OnRemoveBtn);
        return true;
    }

    /// <summary>Taken in doubles, which hold every int and float, so that a step past the type's end stops there rather than wrapping.</summary>
    private static T Step(T value, int by) => T.CreateSaturating(double.CreateChecked(value) + by);
}
