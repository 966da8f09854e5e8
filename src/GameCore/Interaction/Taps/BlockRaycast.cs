/// <summary>Swallows presses, clicks and drags, so that they reach no parent.</summary>
public class BlockRaycast : Component, IPointerDown, IPointerClick, IDrag
{
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }
}
