namespace Engine;

/// <summary>Is told when a drag of its object ends.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}
