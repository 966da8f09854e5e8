/*
 * Maps a phonetic spelling to the mouth positions that Whisper glides through; a duration is a
 * share of the whole, not seconds.
 */
namespace Baker.Sound;

/// <summary>A position of the mouth: three formants, how much breath passes them, and the hiss made at the teeth or lips.</summary>
internal sealed record Phoneme(Vector3 Formants, float Breath, float HissPitch = 4000, float Hiss = 0, float Duration = 1)
{
    private static readonly Vector3 Neutral = new(550, 1600, 2800);
    /// <summary>
    /// Static fields are set in the order they are written, so Neutral must stand above Closed, and
    /// both above Letters.
    /// </summary>
    private static readonly Phoneme Closed = new(Neutral, 0, Duration: 0.4f);

    /// <summary>
    /// Case counts: 's' and 'S' differ. The stops t, k and p take two positions, closure then
    /// burst, so 'kat' gives five.
    /// </summary>
    private static readonly Dictionary<char, Phoneme[]> Letters = new()
    {
        ['a'] = [new(new(900, 1350, 2900), 1)],
        ['e'] = [new(new(620, 2150, 2950), 0.9f)],
        ['i'] = [new(new(360, 2700, 3400), 0.8f)],
        ['o'] = [new(new(560, 900, 2850), 1)],
        ['u'] = [new(new(380, 880, 2700), 0.8f)],
        ['r'] = [new(new(480, 1300, 1750), 0.7f, Duration: 0.7f)],
        ['l'] = [new(new(400, 1150, 3100), 0.5f, Duration: 0.6f)],
        ['m'] = [new(new(280, 1100, 2500), 0.25f, Duration: 0.7f)],
        ['n'] = [new(new(290, 1700, 2700), 0.25f, Duration: 0.6f)],
        ['h'] = [new(Neutral, 0.45f, 1500, 0.05f, 0.7f)],
        ['f'] = [new(new(400, 1100, 2500), 0.05f, 5500, 0.12f, 0.9f)],
        ['s'] = [new(Neutral, 0, 7200, 0.45f)],
        ['S'] = [new(Neutral, 0.05f, 3300, 0.55f)],
        ['t'] = [Closed, new(Neutral, 0.2f, 5000, 0.5f, 0.25f)],
        ['k'] = [Closed, new(Neutral, 0.3f, 2100, 0.6f, 0.3f)],
        ['p'] = [Closed, new(Neutral, 0.4f, 900, 0.5f, 0.2f)],
        [' '] = [Closed with { Duration = 0.8f }],
    };

    /// <summary>
    /// Whisper reads the first element unchecked, so empty text is refused along with unknown
    /// letters.
    /// </summary>
    public static Phoneme[] Parse(string text) => text.Length > 0 && text.All(Letters.ContainsKey)
        ? [.. text.SelectMany(letter => Letters[letter])]
        : throw new RecipeException($"'{text}' cannot be said. Spell it by ear, with the letters {string.Concat(Letters.Keys).Trim()}.");
}
