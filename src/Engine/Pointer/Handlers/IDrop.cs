namespace Engine;

/// <summary>Is told when a drag is released over its object.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent pointer);
}
