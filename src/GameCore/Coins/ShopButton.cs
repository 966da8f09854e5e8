/// <summary>Lets a button open the coin window.</summary>
public sealed class ShopButton : Component
{
    public void ShowShop() => ShopUi.Open();
}
