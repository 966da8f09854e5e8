namespace Baker.Sound;

/// <summary>A kind of sound and how loud it is made: at its loudest moment, or on average if it is steady.</summary>
internal sealed record Level(double Decibels, int SampleRate = 44100, bool IsSteady = false)
{
    private static readonly Dictionary<string, Level> Kinds = new()
    {
        ["loud"] = new(-11),
        ["effect"] = new(-17),
        ["soft"] = new(-22),
        ["faint"] = new(-28),
        ["music"] = new(-25, 22050, IsSteady: true),
        ["ambience"] = new(-34, 22050, IsSteady: true),
    };

    public static Level Parse(string text) =>
        Kinds.GetValueOrDefault(text) ?? throw new RecipeException($"There is no level '{text}'.{Spelling.Suggest(text, Kinds.Keys)}");
}
