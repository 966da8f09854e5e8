/// <summary>Offers to solve a puzzle for coins.</summary>
public sealed class BuyPuzzleUi : BuyUi;
