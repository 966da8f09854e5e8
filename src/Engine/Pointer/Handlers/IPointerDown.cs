namespace Engine;

/// <summary>Is told when a pointer is pressed on its object.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
