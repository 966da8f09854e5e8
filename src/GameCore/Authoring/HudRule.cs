/// <summary>
/// A thing that can be tapped or taken must not lie under the HUD: its corner buttons, the inventory bar or the speech bubble, all
/// drawn on the screen's own canvas. A close-up's back button counts in the views that have one.
/// </summary>
public sealed class HudRule : IContentRule
{
    /// <summary>A thing is under a piece of the HUD when more than this share of its hit area is.</summary>
    private const float CoveredShare = 0.5f;

    private const string BackButton = "back";

    private static readonly (string Drawing, string Group, string Name)[] Pieces =
    [
        ("shell/options/options", "options", "the options button"),
        ("shell/options/options", "mute", "the sound button"),
        ("shell/coins/coin-counter", "coin-counter", "the coin counter"),
        ("shell/hints/hint-button", "hint-button", "the hint button"),
        ("shell/hud/inventory", "panel", "the inventory bar"),
        ("shell/hud/speech", "paper", "the speech bubble"),
        ("templates/room-buttons", BackButton, "the back button"),
    ];

    public void Apply(BuiltContent content)
    {
        if (!content.IsChecked || content.SceneName is null) return;
        var pieces = Pieces.Select(piece => (piece.Name, Box: BoxOf(piece.Drawing, piece.Group), IsBack: piece.Group == BackButton)).ToList();
        foreach (var handler in content.All<Component>().Where(each => each is IPointerDown or IPointerClick && each.Object.Get<UiRect>() is null))
        {
            if (AreaOf(handler.Object) is not { } area) continue;
            var hasBack = InCloseUp(handler.Object);
            foreach (var (name, box, isBack) in pieces)
            {
                if (box is not { } cover || (isBack && !hasBack) || !IsUnder(area, cover)) continue;
                content.Report(handler, $"'{handler.Object.Name}' can be tapped, but lies under {name}: move it, or its hit area, clear of it.");
                break;
            }
        }
    }

    /// <summary>A group's box on the screen, y up; null when the HUD has no such drawing or group.</summary>
    private static Rect? BoxOf(string drawing, string group) =>
        Drawing.Load(World.Running.Host.Content, drawing)?.Find(group)?.Box is { } box
            ? new Rect(box.X, GameScreen.LogicalHeight - box.Max.Y, box.Width, box.Height)
            : null;

    /// <summary>The screen box round the hit areas of the thing itself or, if it has none, of what it holds.</summary>
    private static Rect? AreaOf(SceneObject thing)
    {
        var colliders = thing.Get<Collider>() is { } own ? [own] : thing.GetAllInChildren<Collider>(includeInactive: true);
        var boxes = colliders.Where(collider => collider.Enabled).Select(collider => collider.Bounds.Transformed(Camera.DefaultToScreen)).ToList();
        return boxes.Count == 0 ? null : boxes.Aggregate((all, box) => all.Including(box.Min).Including(box.Max));
    }

    /// <summary>Whether the thing's top object, its view, has a back button.</summary>
    private static bool InCloseUp(SceneObject thing)
    {
        var view = thing;
        while (view.Parent?.Parent is not null) view = view.Parent;
        return HasChild(view, BackButton);
    }

    private static bool HasChild(SceneObject thing, string name) => thing.Children.Any(child => child.Name == name || HasChild(child, name));

    private static bool IsUnder(Rect area, Rect cover)
    {
        var covered = area.Intersect(cover);
        return area.Width * area.Height > 0 && covered.Width * covered.Height / (area.Width * area.Height) > CoveredShare;
    }
}
