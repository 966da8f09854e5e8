namespace Engine;

/// <summary>Code that is told when a machine enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(AnimationMachine machine, AnimationState state)
    {
    }

    public virtual void OnExit(AnimationMachine machine, AnimationState state)
    {
    }
}
