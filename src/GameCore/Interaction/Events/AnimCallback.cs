/// <summary>Named events for a clip's events to fire.</summary>
public class AnimCallback : Component, IValidated
{
    public List<CallbackPair> callbackList = [new()];

    /// <summary>
    /// Built on first use and then kept, so later changes to the list are not seen. Of equal names
    /// the first wins; without DistinctBy, ToDictionary would throw.
    /// </summary>
    public Dictionary<string, SceneEvent> CallbackDict =>
        field ??= callbackList.DistinctBy(pair => pair.name).ToDictionary(pair => pair.name, pair => pair.onCallbackCall);

    public void Call_AnimCallback(string callbackKey)
    {
        if (CallbackDict.TryGetValue(callbackKey, out var callback)) callback.Invoke();
        else Log.Warning($"Can't find callback with key '{callbackKey}'", this);
    }

    public void Validate(Action<string> reportMistake)
    {
        // Dropped repeats make the dictionary smaller: the names a, a, b give 2 entries against 3.
        if (CallbackDict.Count < callbackList.Count) reportMistake("Two callbacks have the same name.");
    }

    /// <summary>A name, and what it fires.</summary>
    public class CallbackPair
    {
        public string name = "end";
        public SceneEvent onCallbackCall = new();
    }
}
