namespace Scene21;

/// <summary>
/// The library's shelf of books that are pressed in a secret order, each going in or coming out at a press. A second press on the book
/// just pressed takes that press back; the order is judged once as many presses are recorded as it holds, and any press on a solved
/// shelf undoes it.
/// </summary>
public sealed class Bookshelve : ControlSequence
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOOKSHELVE2_";

    /// <summary>One of them, at random, is heard at every press.</summary>
    public SoundClip[] bookSounds = [];

    /// <summary>The presses recorded since the last reset.</summary>
    public List<Action> booksOrder => actionsOrder;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override bool Blinks => false;

    protected override void Record(Control control)
    {
        if (actionsOrder.Count > 0 && actionsOrder[^1].trigger == control.trigger) actionsOrder.RemoveAt(actionsOrder.Count - 1);
        else actionsOrder.Add(new Action { trigger = control.trigger, state = control.state });
    }

    protected override bool Matches(Action recorded, Action expected, bool last) => recorded.trigger == expected.trigger;

    protected override void OnClicked(Control control) => SoundManager.Play(bookSounds.RandomItem());
}
