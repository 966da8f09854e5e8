/// <summary>The one channel through which the character speaks.</summary>
public class DialogManager : Component
{
    private Routine? waiting;

    /// <summary>A text, and for how many seconds; 0 or less leaves that to the bubble.</summary>
    public event Action<string, float>? OnSpeech;

    public event Action<string>? OnHide;

    public void Init() => DezariZozoz.Instance.Scenes.OnSceneStartLoading += (_, _) => StopWaiting();

    public void Say(string phrase, float duration = -1) => OnSpeech?.Invoke(phrase, duration);

    /// <summary>
    /// Says it as soon as nothing else is being said, so that a line that comes by itself does not cut off the answer to what the player
    /// did. Only the latest such line waits, and it is dropped when another scene is loaded.
    /// </summary>
    public void SayWhenQuiet(string phrase, float duration = -1)
    {
        StopWaiting();
        waiting = StartRoutine(WhenQuiet(phrase, duration));
    }

    public void Hide(string phrase) => OnHide?.Invoke(phrase);

    private IEnumerator WhenQuiet(string phrase, float duration)
    {
        yield return Wait.Until(() => Ui.Get<UIDialog>()?.CurrentActiveMessage is null);
        waiting = null;
        Say(phrase, duration);
    }

    private void StopWaiting()
    {
        waiting?.Stop();
        waiting = null;
    }
}
