namespace Baker;

/// <summary>Finds the valid name that a mistyped one was probably meant to be.</summary>
public static class Spelling
{
    /// <summary>" Did you mean 'x'?" for the nearest of the names, or nothing when there are none.</summary>
    public static string Suggest(string name, IEnumerable<string> valid) =>
        valid.MinBy(candidate => Distance(name, candidate)) is { } nearest ? $" Did you mean '{nearest}'?" : "";

    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
