namespace Engine;

/// <summary>Content that is shared by reference and never copied: a sprite, a sound, a clip, an item.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
