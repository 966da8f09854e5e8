namespace Engine;

/// <summary>Is told when a drag of its object begins.</summary>
public interface IDragBegin
{
    void OnDragBegin(PointerEvent pointer);
}
