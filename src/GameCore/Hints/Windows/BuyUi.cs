/// <summary>A window that offers something for coins.</summary>
public abstract class BuyUi : UiBehaviourClosable
{
    public string paramNameLPM = "COUNT";
    public UiText priceLPM = null!;

    public Action? OnBuy { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Windows;

    public void OnBuyBtn() => OnBuy?.Invoke();

    public void SetPrice(int price) => priceLPM.SetParameter(paramNameLPM, $"{price}");

    /// <summary>
    /// Hud.Show runs this each time it shows the window, so OnBuy must be assigned after that call
    /// or it is lost. With no current hint, the last price stays.
    /// </summary>
    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        OnBuy = null;
        if (HintSystem.inst.currHint is { } hint) SetPrice(hint.price);
    }
}
