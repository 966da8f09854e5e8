/// <summary>The moves that swaps are made of. Each runs on game time, and takes its first step at once.</summary>
public static class SwapMotion
{
    /// <summary>Moves pieces side by side to local positions, until all have arrived.</summary>
    public static IEnumerator Move(float speed, params (Transform Piece, Vector3 To)[] moves)
    {
        while (Array.Exists(moves, move => move.Piece.LocalPosition != move.To))
        {
            foreach (var (piece, to) in moves) piece.LocalPosition = Maths.MoveTowards(piece.LocalPosition, to, Time.DeltaTime * speed);
            yield return null;
        }
    }

    /// <summary>Grows or shrinks pieces side by side to local scales, until all have them.</summary>
    public static IEnumerator Scale(float speed, params (Transform Piece, Vector3 To)[] scales)
    {
        while (Array.Exists(scales, scale => scale.Piece.LocalScale != scale.To))
        {
            foreach (var (piece, to) in scales) piece.LocalScale = Maths.MoveTowards(piece.LocalScale, to, Time.DeltaTime * speed);
            yield return null;
        }
    }

    /// <summary>Adds to the sorting order of a piece and of all that is drawn on it, whatever the order of the view it lies in.</summary>
    public static void Raise(SceneObject piece, int by)
    {
        foreach (var visual in piece.GetAllInChildren<Visual>(includeInactive: true)) visual.Order += by;
    }
}
