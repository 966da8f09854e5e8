/// <summary>When enabled, moves its object straight onto one edge of the screen.</summary>
public sealed class AttachToScreenEdge : Component
{
    public Edge edge;

    private Vector3? _defaultPosition;

    public enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public Camera MainCamera => field = field.OrNull() ?? Stage.Find<Camera>() ?? Camera.Main;

    /// <summary>
    /// Captured from Transform.Position on the first read unless a value was set before. Refresh
    /// starts from this pose, not the current one, so going from Left to Top restores the captured
    /// X and changes Y alone.
    /// </summary>
    public Vector3 DefaultPosition { get => _defaultPosition ??= Transform.Position; set => _defaultPosition = value; }

    public void Refresh()
    {
        // Viewport (0, 0) and (1, 1) are opposite corners, so two conversions give the world
        // coordinate of all four edges.
        var (low, high) = (MainCamera.ViewportToWorld(Vector2.Zero), MainCamera.ViewportToWorld(Vector2.One));
        Transform.Position = edge switch
        {
            Edge.Left => DefaultPosition with { X = low.X },
            Edge.Right => DefaultPosition with { X = high.X },
            Edge.Top => DefaultPosition with { Y = high.Y },
            Edge.Bottom => DefaultPosition with { Y = low.Y },
            _ => throw new NotImplementedException(edge.ToString()),
        };
    }

    protected override void OnEnable() => Refresh();
}
