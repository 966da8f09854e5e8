namespace Engine;

/// <summary>The glyphs of one line, and its width in ems without the spaces at its end.</summary>
internal readonly record struct TextLine(int First, int End, float Width);
