namespace Engine;

/// <summary>
/// Lines its children up, downwards or to the right. A child with a size keeps it. One that stretches fills the stack across, and
/// along it takes the size of its content or, having none, a share of what is left.
/// </summary>
public sealed class UiStack : UiLayout
{
    public bool Horizontal;

    private readonly List<Vector2> sizes = [];

    public override float PreferredWidth
    {
        get
        {
            var (items, sum, widest) = (Items, 0f, 0f);
            foreach (var item in items) (sum, widest) = (sum + item.WantedWidth(), Math.Max(widest, item.WantedWidth()));
            return (Horizontal ? WithGaps(sum, items.Count) : widest) + 2 * Padding.X;
        }
    }

    private int Along => Horizontal ? 0 : 1;

    public override float PreferredHeight(float width) => Measure(Items, new Vector2(width - 2 * Padding.X, 0)).Y + 2 * Padding.Y;

    protected override void Arrange(Vector2 room)
    {
        var items = Items;
        var (along, across) = (Along, 1 - Along);
        var at = Vector2.Zero;
        at[along] = (room[along] - Measure(items, room)[along]) * Align.Share[along];
        for (var i = 0; i < items.Count; i++)
        {
            at[across] = (room[across] - sizes[i][across]) * Align.Share[across];
            Put(items[i], at, sizes[i]);
            at[along] += sizes[i][along] + Spacing;
        }
    }

    /// <summary>Works out every item's size, and answers that of them all.</summary>
    private Vector2 Measure(List<UiRect> items, Vector2 room)
    {
        sizes.Clear();
        foreach (var item in items) sizes.Add(new Vector2(!Horizontal && Fills(item, 0) ? room.X : item.WantedWidth(), 0));
        if (Horizontal) ShareOut(items, room.X);
        for (var i = 0; i < items.Count; i++)
        {
            var height = Horizontal && Fills(items[i], 1) && room.Y > 0 ? room.Y : items[i].WantedHeight(sizes[i].X);
            sizes[i] = sizes[i] with { Y = height };
        }

        if (!Horizontal) ShareOut(items, room.Y);
        var (sum, largest) = (Vector2.Zero, Vector2.Zero);
        foreach (var size in sizes) (sum, largest) = (sum + size, Vector2.Max(largest, size));
        return largest.WithElement(Along, WithGaps(sum[Along], items.Count));
    }

    private void ShareOut(List<UiRect> items, float length)
    {
        var (left, takers) = (length - WithGaps(0, items.Count), 0);
        for (var i = 0; i < items.Count; i++) (left, takers) = (left - sizes[i][Along], takers + (Takes(i) ? 1 : 0));
        for (var i = 0; i < items.Count && left > 0; i++)
        {
            if (Takes(i)) sizes[i] = sizes[i].WithElement(Along, left / takers);
        }

        bool Takes(int i) => sizes[i][Along] == 0 && Fills(items[i], Along);
    }

    private static bool Fills(UiRect item, int axis) => item.Stretches(axis) && !(axis == 0 ? item.FitWidth : item.FitHeight);
}
