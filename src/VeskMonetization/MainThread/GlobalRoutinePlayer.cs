/// <summary>The component on which plain objects run their routines.</summary>
public sealed class GlobalRoutinePlayer : Component;
