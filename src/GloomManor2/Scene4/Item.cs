namespace Scene4;

/// <summary>A tile of the cabinet's door, or the gap among them. Its first child shows while it is on its own place.</summary>
public sealed class Item : OnColliderClick
{
    public bool isBlank;

    /// <summary>The tiles next to this tile's place. The list stays with the place when tiles move.</summary>
    public Item[] connections = null!;

    private Vector3 truePosition;
    private SceneObject? highlihgt;

    public bool IsOnRightPlace => (Transform.LocalPosition with { Z = 0 }).IsAt(truePosition);

    public void Initialize()
    {
        truePosition = Transform.LocalPosition with { Z = 0 };
        if (!isBlank) highlihgt = Object.Children[0];
    }

    public void UpdateHighlight() => highlihgt?.SetActive(IsOnRightPlace);

    public void HideHighlight() => highlihgt?.SetActive(false);
}
