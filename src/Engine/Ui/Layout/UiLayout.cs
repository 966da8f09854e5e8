namespace Engine;

/// <summary>Arranges the rectangles of its active children.</summary>
public abstract class UiLayout : Component, IUiContent
{
    /// <summary>Pixels kept free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding;

    public float Spacing;
    public TextAlign Align = TextAlign.TopLeft;

    private readonly List<UiRect> items = [];

    public abstract float PreferredWidth { get; }

    /// <summary>The children to arrange, in order.</summary>
    protected List<UiRect> Items
    {
        get
        {
            items.Clear();
            for (var i = 0; i < Object.Children.Count; i++)
            {
                var child = Object.Children[i];
                if (child.ActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } rect) items.Add(rect);
            }

            return items;
        }
    }

    public abstract float PreferredHeight(float width);

    /// <summary>Lays out now, and not at the end of the frame.</summary>
    public void Rebuild() => UiRect.Of(Object).Rebuild();

    protected override void OnCreate() => UiRect.Of(Object);

    /// <param name="room">The size inside the padding.</param>
    protected abstract void Arrange(Vector2 room);

    /// <summary>The length of so many things in a row, with the spacing between them.</summary>
    protected float WithGaps(float length, int count) => length + Spacing * Math.Max(0, count - 1);

    /// <summary>Puts an item at a distance from the top left corner of the room, y down.</summary>
    protected void Put(UiRect item, Vector2 at, Vector2 size)
    {
        var area = UiRect.Of(Object).Local;
        item.Occupy(new Rect(area.X + Padding.X + at.X, area.Max.Y - Padding.Y - at.Y - size.Y, size.X, size.Y));
    }

    internal void Arrange() => Arrange(UiRect.Of(Object).ActualSize - 2 * Padding);
}
