namespace StringPopup;

/// <summary>Offers every scene.</summary>
public sealed class AllScenesInProject : Base;
