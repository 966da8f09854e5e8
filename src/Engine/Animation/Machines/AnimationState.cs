namespace Engine;

/// <summary>One state of a graph: its clip, and the ways out of it in the order in which they are tried.</summary>
public sealed class AnimationState : Asset
{
    public Clip Clip = new();
    public List<Transition> To = [];
    public List<StateBehaviour> Behaviours = [];
}
