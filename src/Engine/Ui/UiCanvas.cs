namespace Engine;

/// <summary>
/// Draws the UI below it in hierarchy order. A top canvas covers the screen, and its objects' positions are screen pixels. A canvas
/// inside another has its own order, and is not clipped from outside.
/// </summary>
public sealed class UiCanvas : Visual
{
    /// <summary>A top canvas that stands in the world, sorted among the sprites. Scale it by 0.01 to keep its pixels.</summary>
    public bool InWorld;

    /// <summary>Whether the pointer can hit anything on it.</summary>
    public bool Pickable = true;

    public override bool IsOverlay => !Top.InWorld;

    public UiCanvas Top => Outer?.Top ?? this;

    /// <summary>From the world space of its objects to the screen.</summary>
    public Matrix3x2 SpaceToScreen => IsOverlay ? Matrix3x2.Identity : Camera.Find()?.ToScreen ?? Camera.DefaultToScreen;

    internal bool IsShown => IsLive && Outer?.IsShown != false;

    private UiCanvas? Outer => Above(Object.Parent);

    /// <summary>The canvas on the object, or the nearest above it.</summary>
    public static UiCanvas? Above(SceneObject? thing) => thing is null ? null : thing.Get<UiCanvas>() ?? Above(thing.Parent);

    public override void Draw(DrawList list)
    {
        if (!IsShown) return;
        var tint = Color;
        for (var above = Object.Parent; above is not null; above = above.Parent) tint.A *= UiGroup.AlphaOf(above);
        Draw(list, Object, SpaceToScreen, tint, Screen.SafeArea);
    }

    protected override void OnEnable() => UiRect.Of(Object).Rebuild();

    internal void FitToScreen()
    {
        if (InWorld || Outer is not null) return;
        var (rect, factor) = (UiRect.Of(Object), Get<UiScaler>()?.Factor ?? 1);
        if (rect.ActualSize != Screen.Size / factor) rect.ActualSize = Screen.Size / factor;
        Transform.SetWorldPose((Screen.Size * rect.Pivot).At(0), 0, new Vector3(factor));
    }

    private static void Draw(DrawList list, SceneObject thing, Matrix3x2 spaceToScreen, Color tint, Rect clip)
    {
        tint.A *= UiGroup.AlphaOf(thing);
        if (tint.A <= 0) return;
        thing.Get<UiControl>()?.ShowState(ref spaceToScreen, ref tint);
        var toScreen = thing.Transform.FlatMatrix * spaceToScreen;
        foreach (var component in thing.Components)
        {
            if (component is not UiGraphic { IsLive: true } graphic) continue;
            list.PushClip(graphic.Clipped ? clip : Screen.SafeArea);
            graphic.Draw(list, toScreen, graphic.Color * tint);
            list.PopClip();
        }

        if (thing.Get<UiClip>() is { IsLive: true }) clip = clip.Intersect(UiRect.Of(thing).Local.Transformed(toScreen));
        for (var i = 0; i < thing.Children.Count; i++)
        {
            var child = thing.Children[i];
            if (child.ActiveSelf && child.Get<UiCanvas>() is null) Draw(list, child, spaceToScreen, tint, clip);
        }
    }
}
