/*
 * Defines what the recipe reader and the arranger need of an instrument: a table to find it by
 * name, default settings that a recipe line overrides, and a method that plays one strike.
 */
namespace Baker.Sound;

/// <summary>A way of making sound. Its defaults also say which settings it takes.</summary>
internal abstract class Instrument(string defaults)
{
    /// <summary>
    /// One instance serves all layers, so filters, oscillators and drifts are made inside Play, not
    /// kept in fields.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["wood"] = new Struck(
            "pitch=220 decay=0.14 hard=0.6", damping: 0.6, burst: 0.9, [1, 1.47, 2.09, 2.56, 3.4, 4.3, 5.6, 7.1, 9.3, 12.2]),
        ["stone"] = new Struck("pitch=420 decay=0.06 hard=0.8", damping: 0.25, burst: 2, [1, 1.31, 1.83, 2.4, 3.1, 3.7, 4.9, 6.3, 8.2]),
        ["thud"] = new Struck("pitch=70 decay=0.22 hard=0.25", damping: 0.9, burst: 0.6, [1, 1.59, 2.14, 2.65, 3.5, 4.6]),
        ["metal"] = new Struck(
            "pitch=600 decay=0.5 hard=0.7", damping: 0.35, burst: 0.7, [1, 1.012, 1.58, 2.32, 2.76, 3.43, 4.25, 5.4, 6.63, 7.9, 9.4, 11.7]),
        ["glass"] = new Struck("pitch=1600 decay=0.5 hard=0.7", damping: 0.6, burst: 0.25, [1, 1.004, 2.32, 2.83, 4.25, 6.63]),
        ["bell"] = new Struck(
            "pitch=440 decay=3 hard=0.6", damping: 0.6, burst: 0.25, [0.5, 1, 1.003, 1.19, 1.5, 2, 2.005, 2.51, 3.01, 4.1, 5.43],
            exact: true),
        ["musicbox"] = new Struck(
            "pitch=880 decay=3 hard=0.55", damping: 1.1, burst: 0.12, [1, 1.0012, 2, 6.27, 17.5],
            exact: true, weights: [1, 0.3, 0.2, 1, 1]),
        ["pluck"] = new Struck(
            "pitch=220 decay=2 hard=0.6", damping: 0.7, burst: 0.1, [.. Enumerable.Range(1, 20).Select(n => n * (1 + 0.0002 * n * n))],
            exact: true),
        ["bow"] = new Bow(),
        ["organ"] = new Organ(),
        ["hum"] = new Hum(),
        ["noise"] = new FilteredNoise(),
        ["creak"] = new Creak(),
        ["drip"] = new Drip(),
        ["water"] = new Water(),
        ["whisper"] = new Whisper(),
    };

    /// <summary>
    /// The tune settings are added here, so that an instrument can play a melody without naming
    /// them itself.
    /// </summary>
    public Settings Defaults { get; } = Settings.Defaults($"{defaults} tune=A4 beat=0.5 broken=0", Settings.Common);

    /// <summary>
    /// A default length is what lets an instrument fill a loop, so adding one to a defaults string
    /// also affects Layer.FillsLoop.
    /// </summary>
    public bool IsSustained => Defaults.Has("length");

    /// <summary>Whether it repeats exactly, cycle after cycle.</summary>
    public virtual bool IsPeriodic => false;

    /// <summary>
    /// Arranger shapes the returned array in place, so each call must give a new one.
    /// </summary>
    public abstract float[] Play(Settings settings, Studio studio);
}
