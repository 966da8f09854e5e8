/// <summary>Comparing the places of pieces.</summary>
public static class Places
{
    public static bool IsAt(this Vector3 place, Vector3 other) => Vector3.DistanceSquared(place, other) < 1e-10f;
}
