/// <summary>A hint button with a second button, which opens the coin window.</summary>
public sealed class HintUi_WithShop : HintUi
{
    public Action? OnShop { get; set; }

    public void OnShopBtn() => OnShop?.Invoke();

    public void OnShopDefaultImpl() => ShopUi.Open();

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        OnShop = OnShopDefaultImpl;
    }
}
