/// <summary>A wait of unknown length: its bar creeps towards full and never gets there. Its button, if it has one, gives up.</summary>
public sealed class WaitUi : UiBehaviour
{
    private const float Fullest = 0.99f;

    public float estimatedTime = 10;
    public UiImage progress = null!;

    /// <summary>What giving up does; the user that shows the window sets it.</summary>
    public Action? OnGiveUp { get; set; }

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public void OnGiveUpBtn() => OnGiveUp?.Invoke();

    public static float InfiniteProgress(float current, float estimated, float deltaTime)
    {
        var done = Maths.Clamp01(current);
        return Math.Min(done + (1 - done) * deltaTime / estimated, Fullest);
    }

    protected override void OnEnable() => progress.FillAmount = 0;

    protected override void OnUpdate() =>
        progress.FillAmount = InfiniteProgress(progress.FillAmount, estimatedTime, Time.UnscaledDeltaTime);
}
