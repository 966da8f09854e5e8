namespace Engine;

/// <summary>
/// An object's rectangle in the UI, in pixels, y up, hung between two anchors in its parent's. It drives the transform's position,
/// and follows when that is set.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Takes the width of its text, picture or layout.</summary>
    public bool FitWidth;

    public bool FitHeight;

    /// <summary>Keeps out of its parent's stack or grid.</summary>
    public bool IgnoresLayout;

    private Vector2 offset;
    private Vector2 placedAt;
    private Vector2 fitted;
    private Vector2? given;

    // Cloning copies in this order, so the shorthands come before what they stand for.

    /// <summary>Sets both anchors to one point.</summary>
    [Authored]
    public Vector2 Anchor { get => AnchorMin; set => AnchorMin = AnchorMax = value; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    [Authored]
    public Vector2 LowerOffset { get => Offset - Size * Pivot; set => SetCorners(value, UpperOffset); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    [Authored]
    public Vector2 UpperOffset { get => Offset + Size * (Vector2.One - Pivot); set => SetCorners(LowerOffset, value); }

    /// <summary>A share of the parent's rectangle, from its bottom left.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [Authored]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where in the rectangle the object stands, as a share from its bottom left.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: the whole size where they are one point.</summary>
    [Authored]
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    [Authored]
    public Vector2 Offset
    {
        get => Transform.LocalPosition.XY == placedAt ? offset : Transform.LocalPosition.XY - AnchorPoint;
        set => Change(ref offset, value);
    }

    /// <summary>The size that it really has, after anchors, fitting and layout. Setting it changes <see cref="Size"/>.</summary>
    public Vector2 ActualSize
    {
        get
        {
            if (given is { } laidOut) return laidOut;
            var anchored = Span + Size;
            return new Vector2(FitWidth ? fitted.X : anchored.X, FitHeight ? fitted.Y : anchored.Y);
        }
        set => Size = value - Span;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local => ActualSize is var size ? Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    public UiRect? Parent => Object.Parent?.Get<UiRect>();

    public Matrix3x2 ToScreen => Transform.FlatMatrix * (UiCanvas.Above(Object)?.SpaceToScreen ?? Matrix3x2.Identity);

    /// <summary>The upright rectangle of the screen that it covers.</summary>
    public Rect OnScreen => Local.Transformed(ToScreen);

    private Rect ParentArea => Parent?.Local ?? Rect.Around(Vector2.Zero, Screen.Size);

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentArea is var area ? area.Min + area.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) : default;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject thing) => thing.Get<UiRect>() ?? thing.Add<UiRect>();

    /// <summary>Makes it cover its parent, but for a margin all round.</summary>
    public UiRect Fill(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetCorners(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    /// <summary>The four corners in world space, clockwise from the bottom left.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var (min, max) = (Local.Min, Local.Max);
        corners[0] = Transform.ToWorld(min.At(0));
        corners[1] = Transform.ToWorld(new Vector3(min.X, max.Y, 0));
        corners[2] = Transform.ToWorld(max.At(0));
        corners[3] = Transform.ToWorld(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>A point of the screen in the object's own space; not a number when the object is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(point, back) : new Vector2(float.NaN);

    public bool Contains(Vector2 screenPoint) => Local.Contains(FromScreen(screenPoint));

    /// <summary>Lays it out, and all below it, now and not at the end of the frame.</summary>
    public void Rebuild()
    {
        Arrange();
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Get<UiRect>()?.Rebuild();
    }

    protected override void OnEnable() => Place();

    /// <summary>The layout step of a frame.</summary>
    internal static void ArrangeAll(ObjectStage stage)
    {
        foreach (var rect in stage.Live<UiRect>()) rect.Arrange();
        foreach (var follower in stage.Live<IUiFollower>()) follower.Follow();
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>The width that it asks of a layout.</summary>
    internal float WantedWidth() => FitWidth || Stretches(0) ? Content()?.PreferredWidth ?? 0 : Size.X;

    internal float WantedHeight(float width) => FitHeight || Stretches(1) ? Content()?.PreferredHeight(width) ?? 0 : Size.Y;

    /// <summary>Takes the place that a layout gives it, in the parent's space.</summary>
    internal void Occupy(Rect place)
    {
        given = place.Size;
        Transform.LocalPosition = (place.Min + place.Size * Pivot).At(Transform.LocalPosition.Z);
    }

    private IUiContent? Content() => Get<UiLayout>() ?? Get<UiText>() ?? (IUiContent?)Get<UiImage>();

    private void Arrange()
    {
        Get<UiCanvas>()?.FitToScreen();
        if (IgnoresLayout || Object.Parent?.Get<UiLayout>() is not { Enabled: true }) given = null;
        if (FitWidth) fitted.X = WantedWidth();
        if (FitHeight) fitted.Y = WantedHeight(ActualSize.X);
        Place();
        if (Get<UiLayout>() is { Enabled: true } layout) layout.Arrange();
    }

    private void Place()
    {
        if (Transform.LocalPosition.XY != placedAt)
        {
            (offset, placedAt) = (Offset, Transform.LocalPosition.XY);
        }
        else if (Vector2.DistanceSquared(placedAt, AnchorPoint + offset) > 1e-6f)
        {
            // Within rounding it stays put, so that a position that was written reads back exactly.
            placedAt = AnchorPoint + offset;
            Transform.LocalPosition = placedAt.At(Transform.LocalPosition.Z);
        }
    }

    private void SetCorners(Vector2 lower, Vector2 upper) => (Size, Offset) = (upper - lower, Vector2.Lerp(lower, upper, Pivot));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        // An initializer sets it before it has an object.
        if (Object is not null) PlaceWithChildren();
        setting = value;
        if (Object is not null) PlaceWithChildren();
    }

    private void PlaceWithChildren()
    {
        Place();
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Get<UiRect>()?.PlaceWithChildren();
    }
}
