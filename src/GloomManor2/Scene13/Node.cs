namespace Scene13;

/// <summary>A terminal of the junction board. Its first picture, on itself or below, is its lit look.</summary>
public sealed class Node : OnColliderClick
{
    /// <summary>The wires by which a path enters this terminal: a pair joined both ways has a link on each side.</summary>
    public Link[] links = [];

    public SpriteView? srOn;

    public bool On
    {
        get => srOn is not null && srOn.Enabled;
        set
        {
            if (srOn is not null) srOn.Enabled = value;
        }
    }

    public void Initialize()
    {
        srOn = Object.GetInChildren<SpriteView>(includeInactive: true);
        foreach (var link in links) link.linkObject.SetActive(false);
        On = false;
    }

    /// <summary>Shows or hides the wire to that neighbour, and answers whether there is one.</summary>
    public bool EnableLink(Node node, bool enable)
    {
        var link = links.FirstOrDefault(link => link.node == node);
        if (link is null) return false;
        link.linkObject.SetActive(enable);
        return true;
    }

    public bool IsLinkedTo(Node node) => links.Any(link => link.node == node);
}
