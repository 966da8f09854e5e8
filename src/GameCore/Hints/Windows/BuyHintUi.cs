/// <summary>Offers a hint for coins.</summary>
public sealed class BuyHintUi : BuyUi;
