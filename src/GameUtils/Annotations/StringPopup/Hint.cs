namespace StringPopup;

/// <summary>Offers the ids of the hints.</summary>
public sealed class Hint : Base;
