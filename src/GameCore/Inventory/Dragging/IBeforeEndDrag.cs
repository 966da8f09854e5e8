/// <summary>A component of a slot's icon that is told where on the screen the icon has been let go.</summary>
public interface IBeforeEndDrag
{
    void BeforeEndDrag(Vector3 pointerPosition);
}
