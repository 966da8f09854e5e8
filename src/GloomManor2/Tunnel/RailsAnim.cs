namespace Com_Tunnel;

/// <summary>
/// The sleepers of the rails, coming on for ever: each travels from the last sleeper's place to the first's, slowly while it is far and
/// faster as it comes, and starts again at the far end in a new colour.
/// </summary>
public sealed class RailsAnim : Component
{
    public float speed = 5;

    /// <summary>The colours that a sleeper is given, at a random point.</summary>
    public Gradient randomColors = new();

    /// <summary>The sleepers, in order: the first is the nearest.</summary>
    public List<SpriteView> sleepersSrs = [];

    public bool initialized { get; private set; }

    public Position upperPosition { get; private set; }

    public Position lowerPosition { get; private set; }

    public List<Sleeper> sleepers { get; } = [];

    protected override void OnEnable()
    {
        if (initialized || sleepersSrs.Count < 2) return;
        var (first, last) = (sleepersSrs[0].Transform, sleepersSrs[^1].Transform);
        upperPosition = new Position(first.LocalPosition, first.LocalScale);
        lowerPosition = new Position(last.LocalPosition + new Vector3(0, 0, 0.01f * sleepersSrs.Count), last.LocalScale);
        foreach (var sr in sleepersSrs)
        {
            sr.Color = RandomColor();
            sleepers.Add(new Sleeper(sr.Transform, sr) { k = InverseLerp(upperPosition.position.Y, lowerPosition.position.Y, sr.Transform.LocalPosition.Y) });
        }

        initialized = true;
    }

    protected override void OnUpdate()
    {
        var span = upperPosition.position.Y - lowerPosition.position.Y;
        if (!initialized || span == 0) return;
        foreach (var sleeper in sleepers)
        {
            if (sleeper.k < 0) (sleeper.sr.Color, sleeper.k) = (RandomColor(), 1);
            sleeper.k += Time.DeltaTime * speed * (1.1f - sleeper.k) / span;
            var at = Math.Clamp(sleeper.k, 0, 1);
            sleeper.tr.LocalPosition = Vector3.Lerp(upperPosition.position, lowerPosition.position, at);
            sleeper.tr.LocalScale = Vector3.Lerp(upperPosition.scale, lowerPosition.scale, at);
        }
    }

    private static float InverseLerp(float from, float to, float value) => from == to ? 0 : (value - from) / (to - from);

    private Color RandomColor() => randomColors.Evaluate(Rng.Value);

    /// <summary>A sleeper's place: its local position and scale.</summary>
    public readonly record struct Position(Vector3 position, Vector3 scale);

    /// <summary>A sleeper, and <see cref="k"/>, its place along the track: 0 at the first sleeper's, 1 at the last's.</summary>
    public sealed class Sleeper(Transform tr, SpriteView sr)
    {
        public Transform tr { get; } = tr;

        public SpriteView sr { get; } = sr;

        public float k { get; set; }
    }
}
