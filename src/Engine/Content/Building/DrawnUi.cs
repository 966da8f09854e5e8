namespace Engine;

/// <summary>Gives an object in the UI its rectangle and image, from its group if it has one.</summary>
internal static class DrawnUi
{
    /// <param name="place">The group that the object is in its parent's drawing.</param>
    public static void Apply(Draft draft, DrawingLayer? place, bool hasArt, Mapping spec)
    {
        var rect = draft.Add<UiRect>();
        var sprite = draft.Layer?.Sprite;
        // Art with a border is made to be stretched, so it takes the box of the group that it stands in for.
        var boxed = place is not null && sprite is not null && sprite.Border != default ? place : draft.Layer;
        if (boxed is not null) (rect.Size, rect.Pivot) = (boxed.Box.Size, PivotOf(boxed));
        else if (hasArt) rect.Size = draft.Drawing!.Size;
        else if (spec["UiRect"] is not Mapping fields || (fields["size"] ?? fields["Size"]) is null) rect.Fill();

        if (sprite is not null) draft.Add<UiImage>().Sprite = sprite;
        if (place is null) return;
        var (pose, at) = (draft.Object.Transform, (place.Pivot - DrawnLook.OriginOf(draft.Parent!)) * new Vector2(1, -1));
        var pixel = draft.Parent!.IsUi ? 1 : 1 / GameScreen.PixelsPerUnit;
        (pose.LocalPosition, pose.LocalScale) = ((at * pixel).At(0), new Vector3(pixel, pixel, 1));
    }

    /// <summary>An object that has no size of its own takes that of the object that it stands on.</summary>
    public static void TakeBox(Draft draft, Draft other)
    {
        if (draft.Object.Get<UiRect>() is { } rect && rect.Stretches(0) && other.Object.Get<UiRect>() is { } box)
        {
            (rect.Anchor, rect.Size, rect.Pivot) = (new Vector2(0.5f), box.ActualSize, box.Pivot);
        }
    }

    private static Vector2 PivotOf(DrawingLayer layer) => layer.LocalBox is var box
        ? new Vector2(box.Width > 0 ? -box.X / box.Width : 0.5f, box.Height > 0 ? -box.Y / box.Height : 0.5f)
        : default;
}
