namespace Baker.Sound;

/// <summary>One line of a recipe: an instrument, or else another recipe, with its settings.</summary>
internal sealed record Layer(string Text, Instrument? Instrument, Recipe? Included, Settings Settings)
{
    /// <summary>In a loop, a sustained instrument that is given no timing of its own sounds throughout.</summary>
    public bool FillsLoop =>
        Instrument is { IsSustained: true } && !Settings.Has("length") && !Settings.Has("repeat") && !Settings.Has("tune");
}
