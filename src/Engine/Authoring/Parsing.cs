using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The <c>TryParse</c> of a type whose <c>Parse</c> says in its exception what is wrong.</summary>
public static class Parsing
{
    public static bool Try<T>(string? text, [MaybeNullWhen(false)] out T result)
        where T : IParsable<T>
    {
        try
        {
            result = T.Parse(text ?? "", null);
            return true;
        }
        catch (FormatException)
        {
            result = default;
            return false;
        }
    }
}
