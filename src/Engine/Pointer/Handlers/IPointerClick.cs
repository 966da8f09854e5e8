namespace Engine;

/// <summary>Is told when a pointer is pressed and released on its object without dragging anything.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
