/// <summary>Helpers for flat vectors.</summary>
public static class Vector2Extensions
{
    public static Vector3 ToVector3(this Vector2 v2, float z = 0) => v2.At(z);

    /// <summary>
    /// Both get depth 0, so only x and y count against Vector3Extensions.Tolerance.
    /// </summary>
    public static bool IsNear(this Vector2 v, Vector2 other) => v.At(0).IsNear(other.At(0));
}
