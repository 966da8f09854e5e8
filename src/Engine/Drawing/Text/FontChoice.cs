namespace Engine;

/// <summary>The font that a text asks for. Without a family it is the usual serif.</summary>
public readonly record struct FontChoice(string? Family, bool Bold, bool Italic);
