namespace Engine;

/// <summary>What a parameter of an <see cref="AnimationGraph"/> holds. A trigger is cleared by the transition that it lets through.</summary>
public enum ParameterKind
{
    Int,
    Bool,
    Trigger,
}
