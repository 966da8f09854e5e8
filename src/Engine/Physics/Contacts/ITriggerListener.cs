namespace Engine;

/// <summary>Hears of overlaps in which either collider is a trigger, for the colliders of its object and of its object's body.</summary>
public interface ITriggerListener
{
    void OnTriggerBegin(Collider other) { }

    void OnTriggerEnd(Collider other) { }
}
