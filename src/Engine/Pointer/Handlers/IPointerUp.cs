namespace Engine;

/// <summary>Is told when the pointer that pressed its object is released, wherever that happens.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
