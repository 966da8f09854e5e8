namespace Engine;

/// <summary>Is told, on a press, that its object will be dragged if the pointer moves far enough.</summary>
public interface IDragPrepare
{
    void OnDragPrepare(PointerEvent pointer);
}
