namespace Engine;

/// <summary>Is told when a pointer that had entered its object leaves it or is lifted off it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
