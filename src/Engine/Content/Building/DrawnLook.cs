namespace Engine;

/// <summary>Gives an object the place, picture and hit area of its group, so that none of them is ever typed.</summary>
internal static class DrawnLook
{
    /// <param name="place">The group that the object is in its parent's drawing; its own art may replace that group's look.</param>
    public static void Apply(Draft draft, DrawingLayer? place)
    {
        if (place is not null) Move(draft, Drawing.ToUnits(place.Pivot, OriginOf(draft.Parent!)));
        if (draft.Layer?.Sprite is not { } sprite) return;
        var view = draft.Add<SpriteView>();
        (view.Sprite, view.Order) = (sprite, draft.Order);
    }

    /// <summary>Gives a new component the defaults that follow from the drawing.</summary>
    public static void Fit(Component component, Draft draft)
    {
        if (component is Visual visual) visual.Order = draft.Order;
        if (component is Collider collider) collider.Order = draft.Order;
        if (component is TextView text && draft.Layer is { } layer) text.Box = layer.LocalBox.Size;
    }

    public static void AddHitArea(Draft draft, Scalar kind)
    {
        if (draft.Layer is not { HitPolygons.Count: > 0 } layer) throw kind.Mistake($"'{draft.Object.Name}' is not drawn, so it cannot be hit.");
        var box = layer.LocalBox;
        if (kind.Text == "shape") draft.Add<PolygonShape>().Polygons = [.. layer.HitPolygons];
        else if (kind.Text == "box" && draft.Add<BoxShape>() is var square) (square.Offset, square.Size) = (box.Center, box.Size);
        else if (kind.Text == "circle" && draft.Add<CircleShape>() is var disc) (disc.Offset, disc.Radius) = (box.Center, Math.Max(box.Width, box.Height) / 2);
        else throw kind.Mistake(Spelling.Unknown("hit area", kind.Text, ["shape", "box", "circle"]));
        Fit(draft.Object.Require<Collider>(), draft);
    }

    public static void Move(Draft draft, Vector2 to)
    {
        if (draft.Object.Get<UiRect>() is { } rect) rect.Offset = to;
        else draft.Object.Transform.LocalPosition = to.At(draft.Object.Transform.LocalPosition.Z);
    }

    public static void MoveTo(Draft draft, Scalar written)
    {
        var name = written.Text.Replace("middle ", "");
        var other = References.Object(written with { Text = name }, draft.Parent ?? draft);
        DrawnUi.TakeBox(draft, other);
        var local = name == written.Text ? default : other.Layer?.LocalBox.Center ?? default;
        draft.Object.Transform.Position = other.Object.Transform.ToWorld(local.At(0)).XY.At(draft.Object.Transform.Position.Z);
    }

    /// <summary>The point of its drawing's canvas at which the object stands.</summary>
    public static Vector2 OriginOf(Draft draft) => draft.Layer?.Pivot ?? draft.Drawing!.Size / 2;
}
