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
}
