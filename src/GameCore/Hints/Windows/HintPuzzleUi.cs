/// <summary>Offers to solve a puzzle for an advert.</summary>
public sealed class HintPuzzleUi : RewardedUi;
