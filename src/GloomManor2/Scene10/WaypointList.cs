namespace Scene10;

/// <summary>The waypoints of a route, in route order.</summary>
public sealed class WaypointList
{
    /// <summary>The route that owns the list; set by the route itself.</summary>
    [NotAuthored]
    public WaypointCircuit? circuit;

    public Transform[] items = [];
}
