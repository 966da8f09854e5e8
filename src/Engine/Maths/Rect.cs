namespace Engine;

/// <summary>An upright rectangle, from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.X <= Max.X && X <= other.Max.X && other.Y <= Max.Y && Y <= other.Max.Y;

    /// <summary>The nearest point inside.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public Rect Including(Vector2 point) => Between(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>What both cover; without size when they lie apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright rectangle round what a matrix makes of this one.</summary>
    public Rect Transformed(Matrix3x2 by) => Around(
        Vector2.Transform(Center, by),
        Vector2.Abs(Width * new Vector2(by.M11, by.M12)) + Vector2.Abs(Height * new Vector2(by.M21, by.M22)));

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
