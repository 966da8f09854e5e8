/// <summary>The one channel through which the character speaks.</summary>
public class DialogManager : Component
{
    /// <summary>A text, and for how many seconds; 0 or less leaves that to the bubble.</summary>
    public event Action<string, float>? OnSpeech;

    public event Action<string>? OnHide;

    public void Init()
    {
    }

    public void Say(string phrase, float duration = -1) => OnSpeech?.Invoke(phrase, duration);

    public void Hide(string phrase) => OnHide?.Invoke(phrase);
}
