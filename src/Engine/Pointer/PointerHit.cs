namespace Engine;

/// <summary>An object under a point of the screen, with its place in the picking order.</summary>
public readonly record struct PointerHit(SceneObject Object, bool IsUi, bool IsOverlay, int Order, float Depth)
{
    internal bool IsAbove(in PointerHit other)
    {
        if (IsOverlay != other.IsOverlay) return IsOverlay;
        return Order != other.Order ? Order > other.Order : Depth < other.Depth;
    }
}
