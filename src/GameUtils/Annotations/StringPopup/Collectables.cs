namespace StringPopup;

/// <summary>Offers the keys of the collectables.</summary>
public sealed class Collectables : Base;
