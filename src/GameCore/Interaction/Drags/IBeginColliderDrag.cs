/// <summary>Is told when a <see cref="DraggableCollider"/> on its object is picked up.</summary>
public interface IBeginColliderDrag
{
    void OnBeginColliderDrag();
}
