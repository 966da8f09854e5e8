/// <summary>Despite its name a component, which does nothing.</summary>
public sealed class ButtonAttribute : Component;
