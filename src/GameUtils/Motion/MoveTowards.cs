/// <summary>Moves its object in a straight line at a fixed speed. Disabling it after a move puts the object back.</summary>
public sealed class MoveTowards : Component
{
    public float moveSpeed = 10;
    public Transform? defaultMoveTarget;
    public SceneEvent OnMoveEnd = new();
    /// <summary>
    /// Null until the first Move or SavePosition; ResetPosition then leaves the object where it is.
    /// </summary>
    public Vector3? startLocPosition;

    /// <summary>
    /// Holds three states: null for no move, a record with a routine while moving, and a record
    /// without one after arrival. IsMoving and Moved read just this.
    /// </summary>
    private CurrentMove? currentMove;

    public bool IsMoving => currentMove is { routine: not null };

    public bool Moved => currentMove is { routine: null };

    public Vector3 MoveTargetPosition => currentMove?.targetPosition ?? Vector3.Zero;

    public Vector3? StartLocalPosition => startLocPosition;

    public void Move(Vector3 position, Action? onMoved = null)
    {
        // Only an empty start is filled, so a chain of moves still returns to where the first
        // began.
        startLocPosition ??= Transform.LocalPosition;
        Stop();
        var move = currentMove = new CurrentMove(position, onMoved);
        // An object already at the target arrives at once: OnMoveEnd and the callback run before
        // Move returns.
        if (Transform.Position.IsNear(position)) Arrive(move);
        else move.routine = StartRoutine(MoveRoutine(move));
    }

    public void MoveToDefault()
    {
        if (defaultMoveTarget.IsAlive()) Move(defaultMoveTarget.Position);
    }

    public void Stop()
    {
        // Dropping the record discards its callback, so a stopped move tells nobody.
        currentMove?.routine?.Stop();
        currentMove = null;
    }

    public void SavePosition() => startLocPosition = Transform.LocalPosition;

    public void ResetPosition() => Transform.LocalPosition = startLocPosition ?? Transform.LocalPosition;

    protected override void OnDisable()
    {
        // After an explicit Stop there is no record, so disabling leaves the object in place.
        if (currentMove is null) return;
        Stop();
        ResetPosition();
    }

    private IEnumerator MoveRoutine(CurrentMove move)
    {
        while (!Transform.Position.IsNear(move.targetPosition))
        {
            Transform.MoveTowardsWorld(move.targetPosition, Time.DeltaTime * moveSpeed);
            yield return null;
        }

        Arrive(move);
    }

    // A listener may stop the move or begin another, so the callback is taken from the move that ended.
    private void Arrive(CurrentMove move)
    {
        // Cleared before the events, so listeners see Moved as true and a Stop from one of them
        // has no routine to halt.
        move.routine = null;
        OnMoveEnd.Invoke();
        move.onMoveEnd?.Invoke();
    }

    private sealed record CurrentMove(Vector3 targetPosition, Action? onMoveEnd)
    {
        public Routine? routine { get; set; }
    }
}
