namespace Collectables;

/// <summary>Says a line as one of a kind is gathered, with the kind's own tally of how many are now held.</summary>
public sealed class SayCollectable : Component
{
    public string key = null!;
    public Term line = null!;
    public float seconds = 4;

    public void Say() => DezariZozoz.Instance.Dialogs.Say(Text, seconds);

    private string Text
    {
        get
        {
            var manager = DezariZozoz.Instance.Collectables;
            var tally = manager.FindCollectableByKey(key, out var kind) ? kind.TallyOf(manager.Get(key)) : null;
            return tally is null ? line.Text : $"{line.Text} {tally.Text}";
        }
    }
}
