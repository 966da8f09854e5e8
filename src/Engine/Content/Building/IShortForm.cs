namespace Engine;

/// <summary>A short way, given by the game, to write the value of one type of field.</summary>
public interface IShortForm
{
    Type FieldType { get; }

    /// <summary>The YAML that the text stands for, or null when it is to be read as usual. Throws <see cref="FormatException"/>.</summary>
    string? Expand(string text);
}
