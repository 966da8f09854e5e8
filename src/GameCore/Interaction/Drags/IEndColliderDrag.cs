/// <summary>Is told when a <see cref="DraggableCollider"/> on its object has been let go.</summary>
public interface IEndColliderDrag
{
    void OnEndColliderDrag();
}
