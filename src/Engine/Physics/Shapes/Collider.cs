namespace Engine;

/// <summary>An area that can be pointed at, queried and touched. It follows its transform, and needs no <see cref="Engine.Body"/>.</summary>
public abstract class Collider : Component
{
    /// <summary>The sorting order that it is picked by when its object draws nothing.</summary>
    public int Order;

    private readonly Outline outline = new();
    private int tracedAt = -1;

    /// <summary>A trigger is overlapped, and stops nothing.</summary>
    [Authored]
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    [Authored]
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The layers that it makes contact with; both sides must agree.</summary>
    [Authored]
    public LayerMask Touches { get; set => Reshape(ref field, value); } = LayerMask.All;

    public Rect Bounds => Outline.Segments.IsEmpty ? Rect.Around(Transform.Position.XY, default) : Rect.Between(Outline.Min, Outline.Max);

    /// <summary>The body of its object, or of the nearest above.</summary>
    public Body? Body => Object.GetInParents<Body>();

    internal int ShapeVersion { get; private set; }

    /// <summary>Grows whenever its outline in the world may have changed.</summary>
    internal int Version => ShapeVersion + Transform.Version;

    internal Outline Outline
    {
        get
        {
            if (tracedAt != Version) Trace(outline.Clear(), Matrix3x2.CreateTranslation(Offset) * Transform.FlatMatrix);
            tracedAt = Version;
            return outline;
        }
    }

    public bool Contains(Vector2 point) => Outline.Overlaps(Object.World.Physics.Probe.Clear().AddCircle(point, 0));

    internal bool MayTouch(Collider other) =>
        Touches.Has(other.Object.Layer) && other.Touches.Has(Object.Layer) && (Body?.Object ?? Object) != (other.Body?.Object ?? other.Object);

    private protected abstract void Trace(Outline outline, Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        ShapeVersion++;
    }
}
