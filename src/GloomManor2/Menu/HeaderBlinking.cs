/*
 * Runs one endless routine that alternates a calm spell of 3 to 6 seconds, in which only the first
 * look shows and its grey swings, with a burst of blinks that shows looks at random, shifted and
 * dimmed. The looks must be initialized before the routine touches them, because showing and
 * tinting use the image and home position stored then. The calm spell counts unscaled time, so it
 * passes even while game time stands still.
 */
namespace MainMenu;

/// <summary>Makes the title breathe, and now and then flicker like a failing sign.</summary>
public sealed class HeaderBlinking : Component
{
    private const float BreathSeconds = 2;
    private const float BlinkSeconds = 0.15f;
    private const int EveryLook = 2;

    /// <summary>How far a look may jump while it blinks.</summary>
    public Vector3Range posRand = new();

    /// <summary>The steady look, then the broken ones.</summary>
    public List<HeaderInfo> headers = [];

    /// <summary>
    /// Call it only while the looks stand at home: during a blink it would store a shifted position
    /// as home.
    /// </summary>
    public void InitHeaders() => headers.ForEach(look => look.Init());

    protected override void OnStart()
    {
        InitHeaders();
        StartRoutine(Blinking());
    }

    private IEnumerator Blinking()
    {
        yield return null;
        while (true)
        {
            foreach (var (index, look) in headers.Index()) look.Show(index == 0, Vector3.Zero, grey: 1);
            for (var (timer, length) = (0f, Rng.Range(3f, 6f)); timer < length; timer += Time.UnscaledDeltaTime)
            {
                // The grey is 0.8 at 0 seconds, 1 at 1 second and 0.8 again at 2.
                headers[0].Tint(Swing.At(Maths.Repeat(timer / BreathSeconds, 1), 0.8f, 1));
                yield return null;
            }

            // The upper bound is excluded, so 3 to 10 blinks, 0.45 to 1.5 seconds in all.
            for (var blinks = Rng.Range(3, 11); blinks > 0; blinks--)
            {
                Blink();
                yield return Wait.RealSeconds(BlinkSeconds);
            }
        }
    }

    private void Blink()
    {
        // Rolls 0, 1 or 2: the first two pick the look of that index, and 2 shows all.
        var shown = Rng.Range(0, EveryLook + 1);
        foreach (var (index, look) in headers.Index()) look.Show(shown == index || shown == EveryLook, posRand.Draw(), Rng.Value);
    }

    /// <summary>A box of offsets.</summary>
    public sealed class Vector3Range
    {
        public Vector3 min;
        public Vector3 max;

        internal Vector3 Draw() => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }

    /// <summary>One look of the title.</summary>
    public sealed class HeaderInfo
    {
        public SceneObject header = null!;

        private UiImage image = null!;
        private Vector3 origPos;

        internal void Init() => (image, origPos) = (header.Require<UiImage>(), header.Transform.LocalPosition);

        internal void Tint(float grey) => image.Color = new Color(grey, grey, grey);

        internal void Show(bool active, Vector3 offset, float grey)
        {
            Tint(grey);
            header.Transform.LocalPosition = origPos + offset;
            header.SetActive(active);
        }
    }
}
