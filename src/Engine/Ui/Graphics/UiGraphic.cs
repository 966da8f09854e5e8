namespace Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class UiGraphic : Component, IFadeable
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer hits it, even where it is clear.</summary>
    public bool Pickable = true;

    /// <summary>Whether a <see cref="UiClip"/> above it holds for it.</summary>
    public bool Clipped = true;

    public float Alpha { get => Color.A; set => Color.A = value; }

    public UiRect Rect => field ??= UiRect.Of(Object);

    protected internal abstract void Draw(DrawList list, Matrix3x2 toScreen, Color color);

    protected override void OnCreate() => _ = Rect;

    /// <summary>Whether it takes a hit at this point of its rectangle.</summary>
    protected virtual bool IsSolidAt(Vector2 local) => true;

    /// <summary>Makes sure that the pointer hits an object's whole rectangle.</summary>
    internal static void MakePickable(SceneObject thing) =>
        (thing.Get<UiGraphic>() ?? thing.Add(new UiImage { Color = Color.Clear })).Pickable = true;

    internal PointerHit? HitAt(Vector2 point)
    {
        if (!Pickable || UiCanvas.Above(Object) is not { IsShown: true, Pickable: true } canvas) return null;
        var local = Rect.FromScreen(point);
        if (!Rect.Local.Contains(local) || !IsSolidAt(local)) return null;
        var clipped = Clipped;
        for (var thing = Object; thing is not null; thing = thing.Parent)
        {
            if (thing.Get<UiGroup>() is { IsLive: true, BlocksPointer: false }) return null;
            if (clipped && thing.Get<UiClip>() is { IsLive: true } && !UiRect.Of(thing).Contains(point)) return null;
            clipped &= thing != canvas.Object;
        }

        return new PointerHit(Object, IsUi: true, canvas.IsOverlay, canvas.Order, canvas.IsOverlay ? 0 : canvas.Transform.Position.Z);
    }
}
