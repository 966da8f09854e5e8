namespace Engine;

/// <summary>Is told when a pointer comes over its object; over a collider, only a held pointer counts.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
