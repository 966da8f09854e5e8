/*
 * Writes one collectable's count into a text, on creation and whenever the manager announces a
 * change for its key. UpdateCount goes through the same handler as the event, so an unknown key
 * blanks the text and logs an error either way.
 */
namespace Collectables;

/// <summary>Shows a count as text.</summary>
public sealed class CollectableCounter : Component
{
    public UiText counterText = null!;
    public string key = null!;
    public string format = "{0}/5";

    public string CollectableKey => key;

    public void UpdateCount() => OnCountChange(key, DezariZozoz.Instance.Collectables.Get(key), 0);

    protected override void OnCreate()
    {
        CollectablesManager.OnCollectableCountChange += OnCountChange;
        UpdateCount();
    }

    protected override void OnDestroy() => CollectablesManager.OnCollectableCountChange -= OnCountChange;

    private void OnCountChange(string name, int count, int delta)
    {
        if (name != key) return;
        var isKnown = DezariZozoz.Instance.Collectables.FindCollectableByKey(key, out _);
        if (!isKnown) Log.Error($"Collectable '{key}' doesn't belong this chapter", this);
        // With the default format a count of 3 shows as "3/5".
        counterText.Text = isKnown ? string.Format(format, count) : "";
    }
}
