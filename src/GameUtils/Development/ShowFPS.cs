/// <summary>Shows the frames of each second.</summary>
public sealed class ShowFPS : Component
{
    public UiText text = null!;

    private int frames;
    private float lastSecBegin;

    protected override void OnStart() => lastSecBegin = Time.UnscaledElapsed;

    protected override void OnUpdate()
    {
        if (Time.UnscaledElapsed - lastSecBegin < 1)
        {
            frames++;
            return;
        }

        // The next second starts at this frame's time, not exactly one second after the last
        // start, so a long frame stretches its own second only.
        text.Text = $"fps: {frames}";
        (frames, lastSecBegin) = (0, Time.UnscaledElapsed);
    }
}
