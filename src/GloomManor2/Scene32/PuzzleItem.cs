namespace Scene32;

/// <summary>A tile of the gargoyle's face, or its hole.</summary>
public sealed class PuzzleItem : Component
{
    /// <summary>It is the hole.</summary>
    public bool empty;

    /// <summary>Its place in the face's list, which gives its home cell; -1 until the face is set up.</summary>
    public int index = -1;

    /// <summary>The trail's pieces on it, hidden ones too.</summary>
    public Blood[] bloods = [];

    /// <summary>It is sliding.</summary>
    public bool Animated { get; set; }

    public void UpdateBlood()
    {
        foreach (var blood in bloods) blood.UpdateActivity();
    }
}
