/// <summary>Keeps two coordinates of a vector and replaces the third.</summary>
public static class Vector3Extensions
{
    /// <summary>Places, sizes and colours that are closer than this count as the same.</summary>
    public const float Tolerance = 0.00001f;

    // As an extension method it would hide the engine's property of this name.
    public static Vector3 XY(Vector3 v, float z = 0) => v with { Z = z };

    public static Vector3 YZ(this Vector3 v, float x = 0) => v with { X = x };

    public static Vector3 XZ(this Vector3 v, float y = 0) => v with { Y = y };

    public static bool IsNear(this Vector3 v, Vector3 other) => Vector3.Distance(v, other) < Tolerance;
}
