namespace Engine;

/// <summary>Hears of contacts between two solid colliders, for the colliders of its object and of its object's body.</summary>
public interface ICollisionListener
{
    void OnCollisionBegin(Contact contact) { }

    void OnCollisionEnd(Contact contact) { }
}
