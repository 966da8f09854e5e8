/// <summary>Marks a field that the container fills, or a method that it calls with the services that its parameters name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
