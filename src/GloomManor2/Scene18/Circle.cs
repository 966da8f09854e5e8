namespace Scene18;

/// <summary>
/// A loose ring of the sewing room's water toy, moved by the engine's physics until a pin catches it. Caught, it glides up the pin and
/// down onto its slot while its picture turns; a catch cut short by closing the view goes on when the view is opened again.
/// </summary>
public sealed class Circle : Component, ITriggerListener
{
    /// <summary>Places and sizes nearer than this count as the same.</summary>
    private const float Arrived = 1e-10f;

    public SpriteView mainSr = null!;
    public SpriteView[] turnedSrs = [];

    public Body rb { get; private set; } = null!;

    /// <summary>The triggers that it overlaps now, in the order in which it entered them.</summary>
    public List<SceneObject> triggersInRange { get; } = [];

    /// <summary>It has come to rest on its slot.</summary>
    public bool isOnPlace { get; private set; }

    public Routine? pinAnim { get; private set; }

    public Routine? swapAnim { get; private set; }

    /// <summary>The catch under way, until it ends.</summary>
    public AnimData? animData { get; private set; }

    public void Initialize()
    {
        rb = Require<Body>();
        rb.Simulated = true;
        mainSr.SetAlpha(1);
        foreach (var turned in turnedSrs) turned.SetAlpha(0);
    }

    public void StartPinAnim(AnimData data)
    {
        if (pinAnim is { IsRunning: true }) return;
        animData = data;
        pinAnim = StartRoutine(PinAnim(data));
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.IsTrigger && !triggersInRange.Contains(other.Object)) triggersInRange.Add(other.Object);
    }

    void ITriggerListener.OnTriggerEnd(Collider other) => triggersInRange.Remove(other.Object);

    protected override void OnEnable()
    {
        if (animData is { } cutShort) StartPinAnim(cutShort);
    }

    private IEnumerator PinAnim(AnimData data)
    {
        rb.Simulated = false;
        if (!data.spritesSwapped) swapAnim = StartRoutine(SwapAnim(data));
        if (!data.movedToTop)
        {
            yield return GlideTo(data.pinTop, data.moveSpeed);
            data.movedToTop = true;
        }

        yield return GlideTo(data.pinnedPos, data.moveSpeed);
        while (!data.spritesSwapped) yield return null;
        (pinAnim, animData, isOnPlace) = (null, null, true);
        data.onAnimEnd?.Invoke(this);
    }

    private IEnumerator GlideTo(Vector2 target, float speed)
    {
        while (Vector2.DistanceSquared(Transform.Position.XY, target) >= Arrived)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position.XY, target, Time.DeltaTime * speed).At(Transform.Position.Z);
            if (Vector2.DistanceSquared(Transform.Position.XY, target) >= Arrived) yield return null;
        }
    }

    private IEnumerator SwapAnim(AnimData data)
    {
        for (var t = 0f; t < data.spritesAnimTime;)
        {
            t += Time.DeltaTime;
            var turned = Maths.Clamp01(t / data.spritesAnimTime);
            mainSr.SetAlpha(1 - turned);
            foreach (var sprite in turnedSrs) sprite.SetAlpha(turned);
            if (t < data.spritesAnimTime) yield return null;
        }

        Transform.LocalAngle = 0;
        (data.spritesSwapped, swapAnim) = (true, null);
    }

    /// <summary>The course of one catch: from where the ring was caught to the top of the pin, and down onto its slot.</summary>
    public sealed class AnimData
    {
        public float spritesAnimTime;
        public float moveSpeed;
        public Vector2 pinTop;
        public Vector2 pinnedPos;
        public bool movedToTop;
        public bool spritesSwapped;
        public Action<Circle>? onAnimEnd;
    }
}
