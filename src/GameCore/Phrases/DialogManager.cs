/// <summary>The one channel through which the character speaks.</summary>
public class DialogManager : Component
{
    /// <summary>The state that names the view on show.</summary>
    public const string VIEW_STATE = "View";

    private Routine? waiting;
    private string? view;
    private int saidInFrame = -1;
    private bool carries;

    /// <summary>A text, and for how many seconds; 0 or less leaves that to the bubble.</summary>
    public event Action<string, float>? OnSpeech;

    public event Action<string>? OnHide;

    public void Init()
    {
        DezariZozoz.Instance.Scenes.OnSceneStartLoading += (_, _) =>
        {
            StopWaiting();
            view = null;
        };
        Scenes.Loaded += WatchViews;
        WatchViews("");
    }

    /// <summary>
    /// A line that <paramref name="carries"/> stays on show when the view changes after it, as the answer to a solve that closes its
    /// view does; any other is dismissed by the change, unless it is said in the same frame, as a view's own arrival line is.
    /// </summary>
    public void Say(string phrase, float duration = -1, bool carries = false)
    {
        saidInFrame = Time.FrameCount;
        this.carries = carries;
        OnSpeech?.Invoke(phrase, duration);
    }

    /// <summary>
    /// Says it as soon as nothing else is being said, so that a line that comes by itself does not cut off the answer to what the player
    /// did. Only the latest such line waits, and it is dropped when another scene is loaded.
    /// </summary>
    public void SayWhenQuiet(string phrase, float duration = -1, bool carries = false)
    {
        StopWaiting();
        waiting = StartRoutine(WhenQuiet(phrase, duration, carries));
    }

    public void Hide(string phrase) => OnHide?.Invoke(phrase);

    private IEnumerator WhenQuiet(string phrase, float duration, bool carries)
    {
        yield return Wait.Until(() => Ui.Get<UIDialog>()?.CurrentActiveMessage is null);
        waiting = null;
        Say(phrase, duration, carries);
    }

    protected override void OnDestroy() => Scenes.Loaded -= WatchViews;

    // The checkpoints forget their listeners with each scene.
    private void WatchViews(string sceneName)
    {
        var checkpoints = DezariZozoz.Instance.Checkpoints;
        checkpoints.OnLocalSceneCheckpointChanged -= OnStateChanged;
        checkpoints.OnLocalSceneCheckpointChanged += OnStateChanged;
    }

    private void OnStateChanged(string key, string value)
    {
        if (key != VIEW_STATE || value == view) return;
        view = value;
        var kept = carries || saidInFrame == Time.FrameCount;
        carries = false;
        if (kept) return;
        if (Ui.Get<UIDialog>()?.CurrentActiveMessage is { } shown) Hide(shown);
    }

    private void StopWaiting()
    {
        waiting?.Stop();
        waiting = null;
    }
}
