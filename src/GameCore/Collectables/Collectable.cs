namespace Collectables;

/// <summary>A kind of thing that the player gathers, and whose count is saved.</summary>
public sealed class Collectable : Asset
{
    /// <summary>The folder of the kinds that serve outside the chapters.</summary>
    public const string TemplatePath = "Collectables";

    public string Key => Name;

    [Authored]
    public bool CanBeZero { get; private set; } = true;

    [Authored]
    public bool CanNegative { get; private set; }

    [Authored]
    public Sprite? Icon { get; private set; }

    [Authored]
    public SoundClip? PickUpSound { get; private set; }

    /// <summary>What is said of the count once one, two and so on are gathered: as many lines as there are of the kind.</summary>
    [Authored]
    public List<Term> Tally { get; private set; } = [];

    /// <summary>The line of <see cref="Tally"/> for a count, if it has one.</summary>
    public Term? TallyOf(int count) => count >= 1 && count <= Tally.Count ? Tally[count - 1] : null;
}
