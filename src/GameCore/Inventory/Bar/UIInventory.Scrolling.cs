public sealed partial class UIInventory
{
    /// <summary>
    /// Each CornersInView call overwrites this one array, so a caller must finish with the corners
    /// before it asks about another slot.
    /// </summary>
    private readonly Vector3[] cornersBuffer = new Vector3[4];
    private bool scrollUp;
    private bool scrollDown;

    private UiScrollView Scroll => scrollController.scrollRect;

    /// <summary>Tells whether the up button is held.</summary>
    public void ScrollUp(bool scroll) => scrollUp = scroll;

    public void ScrollDown(bool scroll) => scrollDown = scroll;

    protected override void OnUpdate()
    {
        // Holding both buttons cancels out, and nothing scrolls by button during a drag:
        // Select(null) repopulates the bar, which would clear draggingNow.
        if (scrollUp != scrollDown && draggingNow is null)
        {
            scrollController.thisFrameButtonScroll = scrollUp ? ScrollController.ButtonScroll.Up : ScrollController.ButtonScroll.Down;
            Select(null);
        }

        // The wheel moves the view without any velocity, so the position itself is watched.
        if (offeredFor == (draggingNow?.uiItem, Scroll.Scrolled)) return;
        UpdateButtons();
        UpdateCombinationSlot();
    }

    private void UpdateButtons()
    {
        var first = itemsSlots.Find(slot => slot.Object.ActiveSelf);
        var last = itemsSlots.FindLast(slot => slot.Object.ActiveSelf);
        buttonUp.SetActive(first is not null && !IsRectFullyVisible(first));
        // With a single slot, first and last are the same one, so only the up button can show for
        // it.
        buttonDown.SetActive(last is not null && last != first && !IsRectFullyVisible(last));
        // Hiding a button also drops its held flag, so scrolling stops at the end of the list even
        // if no release is reported.
        scrollUp &= buttonUp.ActiveSelf;
        scrollDown &= buttonDown.ActiveSelf;

        var view = Scroll.Viewport.Local;
        // A slot counts by the mean height of its corners. In a view from -50 to 50, corners at 40
        // and 80 give 60 and light the upper hint; corners at 30 and 60 give 45 and light neither.
        var hidden = itemsSlots.Where(slot => IsHinted(slot.item?.Key) && !IsRectFullyVisible(slot)).Select(HeightOf).ToList();
        buttonUpHint.SetActive(hidden.Exists(height => height > view.Max.Y));
        buttonDownHint.SetActive(hidden.Exists(height => height < view.Min.Y));
    }

    private float HeightOf(UIItem slot) => CornersInView(slot).Average(corner => corner.Y);

    private bool IsRectFullyVisible(UIItem slot)
    {
        var corners = CornersInView(slot);
        var view = Scroll.Viewport.Local;
        // The right and top edges are excluded, so a corner exactly on them makes the slot count
        // as not fully visible.
        return corners.All(corner => view.Contains(corner.XY) && corner.X < view.Max.X && corner.Y < view.Max.Y);
    }

    private Vector3[] CornersInView(UIItem slot)
    {
        // Slots may just have been switched on or off, so the layout is rebuilt before positions
        // are read from it.
        itemsLayoutGoup.Rebuild();
        slot.Rect.GetCorners(cornersBuffer);
        foreach (ref var corner in cornersBuffer.AsSpan()) corner = Scroll.Viewport.Transform.ToLocal(corner);
        return cornersBuffer;
    }
}
