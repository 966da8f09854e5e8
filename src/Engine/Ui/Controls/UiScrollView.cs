namespace Engine;

/// <summary>Scrolls a rectangle inside a viewport by drag or wheel, and glides on when let go. A wrapper may call its handlers.</summary>
public sealed class UiScrollView : Component, IDragPrepare, IDragBegin, IDrag, IDragEnd, IScroll, IUiFollower
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SlowestGlide = 5;

    /// <summary>A child of the viewport. Without it, the object's first child.</summary>
    public UiRect? Content;

    public bool Horizontal;
    public bool Vertical = true;
    public bool Inertia = true;
    public float PixelsPerNotch = 80;

    private Vector2 scrolled;
    private Vector2 lastScrolled;
    private (int Id, Vector2 At)? drag;

    /// <summary>The content's parent, which is made to clip it.</summary>
    public UiRect Viewport => Moved.Parent!;

    /// <summary>How fast <see cref="Scrolled"/> changes by drag or glide, in pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The pixels of the content that lie to the left of the viewport, and above it.</summary>
    public Vector2 Scrolled
    {
        get => scrolled;
        set
        {
            scrolled = Vector2.Clamp(value, Vector2.Zero, Range);
            var corner = new Vector2(Viewport.Local.X - Moved.Local.X - scrolled.X, Viewport.Local.Max.Y - Moved.Local.Max.Y + scrolled.Y);
            var (x, y, z) = (Moved.Transform.LocalPosition.X, Moved.Transform.LocalPosition.Y, Moved.Transform.LocalPosition.Z);
            Moved.Transform.LocalPosition = new Vector3(Horizontal ? corner.X : x, Vertical ? corner.Y : y, z);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Range.Y, scrolled.Y);
        set => Scrolled = scrolled with { Y = (1 - value) * Range.Y };
    }

    private UiRect Moved => Content ??= Object.Children.Count > 0
        ? UiRect.Of(Object.Children[0])
        : throw new InvalidOperationException($"{this} has nothing to scroll.");

    private Vector2 Range =>
        Vector2.Max(Vector2.Zero, Moved.ActualSize - Viewport.ActualSize) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnDragPrepare(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (drag is null) (drag, lastScrolled) = ((pointer.Id, Viewport.FromScreen(pointer.Position - pointer.Delta)), scrolled);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (drag is not var (id, from) || id != pointer.Id) return;
        var to = Viewport.FromScreen(pointer.Position);
        Scrolled += new Vector2(from.X - to.X, to.Y - from.Y);
        drag = (id, to);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (drag?.Id == pointer.Id) drag = null;
    }

    public void OnScroll(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        Scrolled -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Scroll * PixelsPerNotch;
    }

    void IUiFollower.Follow()
    {
        if (Content is not null) Scrolled = scrolled;
    }

    protected override void OnCreate()
    {
        UiGraphic.MakePickable(Object);
        if (Viewport.Get<UiClip>() is null) Viewport.Object.Add<UiClip>();
    }

    protected override void OnDisable() => (drag, Velocity) = (null, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var step = Math.Min(Time.UnscaledDeltaTime, Clock.LongestFrame);
        if (step <= 0) return;
        if (drag is not null)
        {
            Velocity = Inertia ? Maths.Lerp(Velocity, (scrolled - lastScrolled) / step, step * 20) : Vector2.Zero;
            lastScrolled = scrolled;
        }
        else if (Velocity != Vector2.Zero)
        {
            var before = scrolled;
            Scrolled += Velocity * step;
            var speed = (scrolled - before) / step * MathF.Pow(SpeedLeftAfterASecond, step);
            Velocity = speed.Length() < SlowestGlide ? Vector2.Zero : speed;
        }
    }
}
