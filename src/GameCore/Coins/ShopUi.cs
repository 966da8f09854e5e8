/// <summary>The coin window: every advert watched is a coin.</summary>
public sealed class ShopUi : RewardedUi
{
    /// <summary>Shows it afresh; null if it cannot be shown now.</summary>
    public static ShopUi? Open(bool force = false)
    {
        var shop = Ui.Show<ShopUi>(force);
        shop?.ResetToDefaults();
        return shop;
    }

    public void OnRewardedDefaultImpl() => HintSystem.inst.Coins++;

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        OnRewarded = OnRewardedDefaultImpl;
    }
}
