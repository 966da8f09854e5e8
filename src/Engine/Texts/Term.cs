namespace Engine;

/// <summary>A text by its key, in whatever language is current.</summary>
public sealed record Term(string Key)
{
    public string Text => Texts.Of(Key);

    /// <summary>The text with each <c>{NAME}</c> replaced by its value.</summary>
    public string With(IEnumerable<KeyValuePair<string, string>> parameters) =>
        parameters.Aggregate(Text, (text, parameter) => text.Replace($"{{{parameter.Key}}}", parameter.Value));

    public override string ToString() => Text;
}
