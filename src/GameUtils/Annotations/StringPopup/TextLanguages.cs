namespace StringPopup;

/// <summary>Offers the languages.</summary>
public sealed class TextLanguages : Base;
