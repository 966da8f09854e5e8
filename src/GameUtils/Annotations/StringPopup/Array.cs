namespace StringPopup;

/// <summary>Offers the entries of another field.</summary>
public sealed class Array(string arrayName) : Base
{
    public string arrayName { get; } = arrayName;
}
