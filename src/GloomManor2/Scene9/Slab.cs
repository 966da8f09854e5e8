namespace Scene9;

/// <summary>The organs as the room shows them: each on the tray or on the scale's pan, as the scale was left.</summary>
public sealed class Slab : Component
{
    public Scales scales = null!;

    /// <summary>Shows the pictures named for each organ, table-NAME and pan-NAME, anywhere under this object, by what the scale holds.</summary>
    private void Follow()
    {
        scales.Initialize();
        var pictures = Object.Subtree();
        foreach (var organ in scales.organs)
        {
            var weighed = scales.Contained.Contains(organ);
            pictures.Find(picture => picture.Name == $"table-{organ.Name}")?.SetActive(!weighed);
            pictures.Find(picture => picture.Name == $"pan-{organ.Name}")?.SetActive(weighed);
        }
    }

    protected override void OnEnable() => Follow();
}
