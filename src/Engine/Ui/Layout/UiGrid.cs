/*
 * Works out the columns from the width inside the padding, both when asked for a height and when
 * arranging, so the two agree on the rows.
 */
namespace Engine;

/// <summary>Sets its children in cells of one size, row by row.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 Cell = new(100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    public override float PreferredWidth => (Columns > 0 ? Columns : Items.Count) is var count
        ? WithGaps(count * Cell.X, count) + 2 * Padding.X
        : 0;

    public override float PreferredHeight(float width) => Extent(Items.Count, ColumnsIn(width - 2 * Padding.X)).Y + 2 * Padding.Y;

    protected override void Arrange(Vector2 room)
    {
        var (items, columns) = (Items, ColumnsIn(room.X));
        // Aligns the block as a whole; a short last row still starts at its left edge.
        var start = (room - Extent(items.Count, columns)) * Align.Share;
        var step = Cell + new Vector2(Spacing);
        for (var i = 0; i < items.Count; i++) Put(items[i], start + new Vector2(i % columns, i / columns) * step, Cell);
    }

    /// <summary>
    /// The extra Spacing makes up for the last cell having no gap: width 320, cells of 100 and gaps
    /// of 10 give 330.01 / 110, so 3.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / (Cell.X + Spacing)));

    private Vector2 Extent(int count, int columns)
    {
        // Rounds the rows up: 7 items in 3 columns take 9 / 3 = 3.
        var (across, down) = (Math.Min(count, columns), (count + columns - 1) / columns);
        return new Vector2(WithGaps(across * Cell.X, across), WithGaps(down * Cell.Y, down));
    }
}
