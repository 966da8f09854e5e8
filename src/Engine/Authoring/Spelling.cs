namespace Engine;

/// <summary>Finds the name that an author probably meant.</summary>
public static class Spelling
{
    /// <summary>"Unknown <paramref name="kind"/> 'x'. Did you mean 'y'?"</summary>
    public static string Unknown(string kind, string name, IEnumerable<string> valid) => $"Unknown {kind} '{name}'.{Suggest(name, valid)}";

    /// <summary>" Did you mean 'y'?", or nothing when there is no valid name.</summary>
    public static string Suggest(string name, IEnumerable<string> valid) =>
        valid.MinBy(other => Distance(name, other)) is { } nearest ? $" Did you mean '{nearest}'?" : "";

    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
