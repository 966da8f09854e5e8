namespace Engine;

/// <summary>Makes its object the target of drags, and is told once in each frame in which the pointer moved.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}
