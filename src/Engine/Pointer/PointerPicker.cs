namespace Engine;

/// <summary>The one ray through UI and colliders. What is drawn in front is hit first.</summary>
internal sealed class PointerPicker
{
    /// <summary>Real seconds for which the place of a control that has gone still keeps presses from what lay behind it.</summary>
    private const float VanishedSeconds = 0.25f;

    private readonly List<PointerHit> found = [];
    private readonly List<(Rect Area, float Until)> vanished = [];

    public static Vector2 ToWorld(Vector2 point) =>
        Camera.Find()?.ScreenToWorld(point).XY ?? (point - Screen.Size / 2) / GameScreen.PixelsPerUnit;

    public PointerHit? Top(Vector2 point, bool withColliders)
    {
        All(point, found, withColliders);
        return found.Count == 0 || (!found[0].IsUi && HasJustVanished(point)) ? null : found[0];
    }

    /// <summary>
    /// A control went away, by itself or by what another did, as the player may have been reaching for it, or while the window still
    /// showed it: for a moment a press there reaches nothing, rather than what lay behind the control.
    /// </summary>
    public void NoteVanished(Rect area) => vanished.Add((area, Time.UnscaledElapsed + VanishedSeconds));

    private bool HasJustVanished(Vector2 point)
    {
        if (vanished.Count == 0) return false;
        var now = Time.UnscaledElapsed;
        vanished.RemoveAll(gone => gone.Until <= now);
        return vanished.Exists(gone => gone.Area.Contains(point));
    }

    public void All(Vector2 point, List<PointerHit> hits, bool withColliders)
    {
        hits.Clear();
        var inWorld = ToWorld(point);
        foreach (var collider in withColliders ? Stage.Live<Collider>() : [])
        {
            var depth = collider.Transform.Position.Z;
            if (Math.Abs(depth) <= Camera.Reach && collider.Contains(inWorld))
                Insert(hits, new PointerHit(collider.Object, IsUi: false, IsOverlay: false, OrderOf(collider), depth));
        }

        foreach (var graphic in Stage.Live<UiGraphic>())
        {
            if (graphic.HitAt(point) is { } hit) Insert(hits, hit);
        }
    }

    // A bare hot spot goes with the picture that it lies on, should that be lifted.
    private static int OrderOf(Collider collider) =>
        collider.Get<Visual>()?.Order ?? Math.Max(collider.Order, collider.Object.GetInParents<Visual>()?.Order ?? int.MinValue);

    // Hits come in hierarchy order, and among equals the later is in front.
    private static void Insert(List<PointerHit> hits, PointerHit hit)
    {
        var index = 0;
        while (index < hits.Count && hits[index].IsAbove(hit)) index++;
        hits.Insert(index, hit);
    }
}
