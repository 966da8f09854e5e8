namespace Engine;

/// <summary>The channels that some clips drive on one object. All are found at once, so each knows its value from before any clip ran.</summary>
internal sealed class Rig
{
    private readonly SceneObject root;
    private readonly Dictionary<Clip, List<(Track Track, Channel Channel)>> bound = [];

    public Rig(SceneObject root, IEnumerable<Clip> clips, Action<string> reportMistake)
    {
        this.root = root;
        var channels = new Dictionary<(SceneObject, string), Channel>();
        foreach (var clip in clips)
        {
            var tracks = bound[clip] = [];
            foreach (var (key, track) in clip.Tracks)
            {
                try
                {
                    var (things, value) = Channel.Targets(root, key);
                    tracks.AddRange(things.Select(thing => (track, channels.GetValueOrDefault((thing, value)) ?? (channels[(thing, value)] = Channel.Of(thing, value)))));
                }
                catch (FormatException wrong)
                {
                    reportMistake($"Track '{key}': {wrong.Message}");
                }
            }
        }
    }

    public static void Validate(SceneObject root, IReadOnlyCollection<Clip> clips, Action<string> reportMistake)
    {
        _ = new Rig(root, clips, reportMistake);
        foreach (var unheard in clips.SelectMany(clip => clip.Events).Where(each => !each.Optional && !root.Receives(each.Call, each.Text)))
        {
            reportMistake(Spelling.Unknown("operation", unheard.Call, root.GetAll<Component>().SelectMany(each => Operations.Of(each.GetType())).Select(Operations.NameOf)));
        }
    }

    public void Sample(Clip clip, float time)
    {
        foreach (var (track, channel) in bound[clip])
        {
            channel.Set((channel.Steps ? track.Curve.Hold(time) : track.Curve.Evaluate(time)) + (track.Relative ? channel.Rest : 0));
        }
    }

    /// <summary>Sends the events from <paramref name="from"/> up to, but without, <paramref name="to"/>; at the clip's end, those there too.</summary>
    public void SendEvents(Clip clip, float from, float to)
    {
        foreach (var each in clip.Events)
        {
            if (each.At >= from && (each.At < to || to >= clip.Length)) each.Send(root);
        }
    }
}
