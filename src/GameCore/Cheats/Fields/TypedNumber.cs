using System.Globalization;

namespace CHEATS.UI;

/// <summary>Numbers as a tester types and reads them: in the current culture, and text that is no number reads as 0.</summary>
public static class TypedNumber
{
    public static bool TryRead<T>(string? text, out T value)
        where T : IParsable<T> => T.TryParse(text, CultureInfo.CurrentCulture, out value!);

    public static T Read<T>(string? text)
        where T : IParsable<T>, INumberBase<T> => TryRead(text, out T value) ? value : T.Zero;

    public static string Write<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.CurrentCulture);
}
