namespace Baker.Sound;

/// <summary>One sound: layers that play together, and the settings of the whole, which may stand on any of them.</summary>
internal sealed record Recipe(string Name, int Line, IReadOnlyList<Layer> Layers)
{
    public int Takes => (int)Giving("takes").Number("takes");

    public double Loop => Giving("loop").Number("loop");

    public double Room => Giving("room").Number("room");

    public Level Level => Giving("level").Level("level");

    public string Fingerprint => string.Join('\n', Layers.Select(layer => $"{layer.Text}({layer.Included?.Fingerprint})"));

    private Settings Giving(string name) => (Layers.LastOrDefault(layer => layer.Settings.Has(name)) ?? Layers[0]).Settings;
}
