namespace Engine;

/// <summary>Values over time, and events. A track's key says what it drives: see docs/animation.md.</summary>
public sealed class Clip : Asset
{
    public Dictionary<string, Track> Tracks = [];
    public List<ClipEvent> Events = [];
    public bool Loop;

    /// <summary>Seconds; unless it is given, until the last key or event.</summary>
    [Authored]
    public float Length
    {
        get => field > 0 ? field : field = Tracks.Values.Select(track => track.Curve.End).Concat(Events.Select(each => each.At)).DefaultIfEmpty().Max();
        set;
    }
}
