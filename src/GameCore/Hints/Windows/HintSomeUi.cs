/// <summary>Offers a hint for an advert.</summary>
public sealed class HintSomeUi : RewardedUi;
