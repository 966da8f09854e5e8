namespace Engine;

/// <summary>Marks a public field as run-time state, which content cannot set and cloning does not copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAuthoredAttribute : Attribute;
