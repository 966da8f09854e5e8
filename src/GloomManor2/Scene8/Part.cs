namespace Scene8;

/// <summary>A tile of the laboratory's inlaid box. Tiles of one shape may stand in for each other.</summary>
public sealed class Part : Component, IPointerClick, IPointerDown
{
    public enum Shape
    {
        Rect = 0,
        TR = 1,
        BR = 2,
        BL = 3,
        TL = 4,
    }

    /// <summary>The places where a tile of each shape belongs, gathered from every tile of the class as it sets itself up.</summary>
    public static Dictionary<Shape, HashSet<Vector3>> positionsByShape => field ??= [];

    public Shape shape;

    public Transform tr { get; private set; } = null!;

    public event Action<Part>? OnClick;

    public bool OnCorrectPosision => positionsByShape.TryGetValue(shape, out var places) && places.Contains(tr.LocalPosition);

    public void Initialize()
    {
        tr = Transform;
        if (!positionsByShape.TryGetValue(shape, out var places)) positionsByShape[shape] = places = [];
        places.Add(tr.LocalPosition);
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(this);

    // Handled, so that the press does not go on to what lies behind.
    public void OnPointerDown(PointerEvent pointer)
    {
    }
}
