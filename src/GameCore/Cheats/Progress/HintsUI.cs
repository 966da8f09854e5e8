namespace CHEATS.UI;

/// <summary>Adds or takes away the typed number of coins.</summary>
public sealed class HintsUI : TabElement
{
    public UiInput hintsInput = null!;
    public UiButton addBtn = null!;
    public UiButton removeBtn = null!;

    public int InputCoins => TypedNumber.Read<int>(hintsInput.Text);

    public override void Release()
    {
        base.Release();
        addBtn.OrNull()?.OnClick.RemoveListener(OnAddHintsBtn);
        removeBtn.OrNull()?.OnClick.RemoveListener(OnRemoveHintsBtn);
    }

    public void OnAddHintsBtn() => Cheats.AddCoins(InputCoins);

    /// <summary>The negation of the lowest int is the lowest int; the next one up takes as much away.</summary>
    public void OnRemoveHintsBtn() => Cheats.AddCoins(-Math.Max(InputCoins, -int.MaxValue));

    protected override bool Init()
    {
        addBtn.OnClick.AddListener(OnAddHintsBtn);
        removeBtn.OnClick.AddListener(OnRemoveHintsBtn);
        return true;
    }
}
