namespace Engine;

/// <summary>A component that takes its step in the frame's animation phase, after the routines.</summary>
internal interface IAnimated
{
    void Animate();
}
