namespace Scene10;

/// <summary>A closed groove through waypoints, smoothed as a Catmull-Rom spline: the last waypoint leads back to the first.</summary>
public sealed class WaypointCircuit : Component, IValidated
{
    public WaypointList waypointList = new();
    public bool smoothRoute = true;

    /// <summary>How densely the editor draws the route; the game does not use it.</summary>
    public float editorVisualisationSubsteps = 100;

    private int numPoints;
    private Vector3[] points = [];
    private float[] distances = [];
    private int p0n, p1n, p2n, p3n;
    private float i;
    private Vector3 P0, P1, P2, P3;

    /// <summary>The loop's length; 0 until it is first needed.</summary>
    public float Length { get; private set; }

    public Transform[] Waypoints => waypointList.items;

    /// <summary>Caches the waypoints' places and the distance of each along the loop. The route runs it itself on first use.</summary>
    public void Initialize()
    {
        var n = Waypoints.Length;
        if (n < 2) return;
        (points, distances) = (new Vector3[n + 1], new float[n + 1]);
        var sum = 0f;
        for (var k = 0; k <= n; k++)
        {
            var (a, b) = (Waypoints[k % n], Waypoints[(k + 1) % n]);
            if (!a.IsAlive() || !b.IsAlive()) continue;
            (points[k], distances[k]) = (a.Position, sum);
            sum += Vector3.Distance(a.Position, b.Position);
        }

        numPoints = n;
    }

    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist);
        return new RoutePoint(position, Vector3.Normalize(GetRoutePosition(dist + 0.05f) - position));
    }

    public Vector3 GetRoutePosition(float dist)
    {
        EnsureInitialized();
        if (Length == 0) Length = distances[numPoints];
        dist = PlumUtils.RollValueF(dist, 0, Length);

        var point = 0;
        while (distances[point] < dist) point++;
        (p1n, p2n) = ((point - 1 + numPoints) % numPoints, point);
        i = Maths.InverseLerp(distances[p1n], distances[p2n], dist);
        if (!smoothRoute) return Vector3.Lerp(points[p1n], points[point], i);

        (p0n, p3n, p2n) = ((point - 2 + numPoints) % numPoints, (point + 1) % numPoints, point % numPoints);
        (P0, P1, P2, P3) = (points[p0n], points[p1n], points[p2n], points[p3n]);
        return CatmullRom(P0, P1, P2, P3, i);
    }

    /// <summary>The route distance of the waypoint nearest to a place: of the waypoints only, not of the curve between them.</summary>
    public float GetClosestDistance(Vector3 position)
    {
        EnsureInitialized();
        var (closest, best) = (0, float.MaxValue);
        for (var k = 0; k <= numPoints; k++)
        {
            var distance = Vector3.DistanceSquared(points[k], position);
            if (distance < best) (closest, best) = (k, distance);
        }

        return distances[closest];
    }

    public void Validate(Action<string> reportMistake)
    {
        if (Waypoints.Length < 2) reportMistake("A route needs at least two waypoints.");
    }

    protected override void OnCreate() => waypointList.circuit = this;

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) =>
        0.5f * (2 * p1 + (p2 - p0) * i + (2 * p0 - 5 * p1 + 4 * p2 - p3) * i * i + (-p0 + 3 * p1 - 3 * p2 + p3) * i * i * i);

    // Nothing in the scene is bound to set the route up, so the first question does it.
    private void EnsureInitialized()
    {
        if (numPoints == 0) Initialize();
    }

    /// <summary>A place on the route, and the way the route runs there.</summary>
    public readonly record struct RoutePoint(Vector3 position, Vector3 direction);
}
