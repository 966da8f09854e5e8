namespace Engine;

/// <summary>Is told when the wheel turns over its object.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
