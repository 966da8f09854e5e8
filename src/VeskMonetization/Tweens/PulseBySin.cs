/// <summary>Lets an object swell and shrink between two scales.</summary>
public sealed class PulseBySin : Component
{
    public Vector3 start = Vector3.One;
    public Vector3 target = Vector3.One;

    /// <summary>Pulses a second.</summary>
    public float time;
    public bool useUnscaledTime = true;

    private float a;

    protected override void OnUpdate()
    {
        a = Maths.Repeat(a + (useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * time * MathF.Tau, MathF.Tau);
        Transform.LocalScale = Maths.Lerp(start, target, (MathF.Sin(a) + 1) / 2);
    }
}
