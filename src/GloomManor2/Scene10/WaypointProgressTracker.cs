namespace Scene10;

/// <summary>Keeps a piece's distance along its route, and works out where the piece may go towards this object, its proxy.</summary>
public sealed class WaypointProgressTracker : Component
{
    /// <summary>Route units a second that the piece may move.</summary>
    public float moveSpeed = 10;

    public WaypointCircuit circuit = null!;

    /// <summary>The share of the gap along the route to the proxy that each step closes.</summary>
    public float currentProgressFactor = 0.5f;

    /// <summary>How far ahead of the progress the piece aims. Keep it near 0, or a held piece runs on by itself.</summary>
    public float lookAheadForTargetOffset = 5;

    public float lookAheadForTargetFactor = 0.1f;

    /// <summary>The piece while it is held.</summary>
    [NotAuthored]
    public Transform? target;

    [NotAuthored]
    public float progressDistance;

    [NotAuthored]
    public float speed;

    public WaypointCircuit.RoutePoint progressPoint { get; private set; }

    private Transform tr => Transform;

    public void UpdateProgressDistance() => progressDistance = circuit.GetClosestDistance(tr.Position);

    /// <summary>One step: where the piece would go this frame. The piece itself is not moved.</summary>
    public Vector3 GetTargetPosition(Transform piece)
    {
        var current = piece.Position;
        progressPoint = circuit.GetRoutePoint(progressDistance);
        var gap = Vector3.Dot(progressPoint.position - tr.Position, progressPoint.direction);
        var sign = gap >= 0 ? 1 : -1;
        if (Time.DeltaTime > 0) speed = -sign * moveSpeed * Time.DeltaTime;

        var aim = circuit.GetRoutePoint(progressDistance + lookAheadForTargetOffset + lookAheadForTargetFactor * speed);
        current = Maths.MoveTowards(current, aim.position, Math.Abs(speed));
        progressDistance -= sign * Math.Abs(gap) * currentProgressFactor;
        return current;
    }
}
