namespace Engine;

/// <summary>A shaped glyph. Lengths are in ems, y up.</summary>
/// <param name="Face">The host's number for the font that has it.</param>
/// <param name="Index">The place in the text of the first character that it stands for.</param>
public readonly record struct Glyph(int Face, ushort Id, int Index, float Advance, Vector2 Offset);
