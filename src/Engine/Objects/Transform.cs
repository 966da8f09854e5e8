namespace Engine;

/// <summary>An object's pose. Y is up; angles are degrees, counter-clockwise. Whatever is written reads back bit for bit.</summary>
public sealed class Transform : Component
{
    private Matrix4x4 matrix;
    private bool stale = true;

    // World values as they were written. Going through the parent's matrix and back would round them, and puzzles loop until equality.
    private Vector3? writtenPosition;
    private float? writtenAngle;

    internal Transform()
    {
    }

    public Transform? Parent => Object.Parent?.Transform;

    [Authored]
    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            writtenPosition = null;
            Touch();
        }
    }

    [Authored]
    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Touch();
        }
    } = Vector3.One;

    /// <summary>The turn about z. It is not wrapped: see <see cref="Maths.Repeat"/> and <see cref="Maths.DeltaAngle"/>.</summary>
    [Authored]
    public float LocalAngle
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            writtenAngle = null;
            Touch();
        }
    }

    /// <summary>The turns about x and y, which are drawn flat.</summary>
    [Authored]
    public Vector2 Tilt
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Touch();
        }
    }

    public Vector3 Position
    {
        get => writtenPosition ?? Matrix.Translation;
        set
        {
            if (value == Position) return;
            LocalPosition = Parent?.ToLocal(value) ?? value;
            writtenPosition = value;
            Touch();
        }
    }

    public float Angle
    {
        get => writtenAngle ?? (Parent is { } parent ? parent.Angle + parent.Handedness * LocalAngle : LocalAngle);
        set
        {
            if (value == Angle) return;
            LocalAngle = Parent is { } parent ? (value - parent.Angle) * parent.Handedness : value;
            writtenAngle = value;
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector2 Right => Maths.Direction(Angle);

    public Vector2 Up => Maths.Direction(Angle + 90);

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            if (!stale) return matrix;
            matrix = Matrix4x4.CreateScale(LocalScale) * Rotation;
            matrix.Translation = LocalPosition;
            if (Parent is { } parent) matrix *= parent.Matrix;
            if (writtenPosition is { } exact) matrix.Translation = exact;
            stale = false;
            return matrix;
        }
    }

    /// <summary>Grows whenever the world pose may have changed.</summary>
    public int Version { get; private set; }

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    private Matrix4x4 Rotation
    {
        get
        {
            var (cos, sin) = Maths.Direction(LocalAngle);
            var turn = Matrix4x4.Identity with { M11 = cos, M12 = sin, M21 = -sin, M22 = cos };
            if (Tilt == Vector2.Zero) return turn;
            return turn * Matrix4x4.CreateRotationX(float.DegreesToRadians(Tilt.X)) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Tilt.Y));
        }
    }

    /// <summary>From local x and y to those of the world.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            var deep = Matrix;
            return new Matrix3x2(deep.M11, deep.M12, deep.M21, deep.M22, deep.M41, deep.M42);
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>Along an axis whose scale is 0, the answer is 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Divide(Vector3.TransformNormal(offset, Matrix4x4.Transpose(Rotation)), LocalScale, Vector3.Zero);
    }

    internal void SetWorldPose(Vector3 position, float angle, Vector3 scale)
    {
        LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One, LocalScale);
        Angle = angle;
        Position = position;
    }

    /// <summary>Something above it has moved.</summary>
    internal void Invalidate()
    {
        (writtenPosition, writtenAngle) = (null, null);
        Touch();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        new(by.X == 0 ? fallback.X : value.X / by.X, by.Y == 0 ? fallback.Y : value.Y / by.Y, by.Z == 0 ? fallback.Z : value.Z / by.Z);

    private void Touch()
    {
        stale = true;
        Version++;
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Transform.Invalidate();
    }
}
