namespace Engine;

/// <summary>Lets content set, and cloning copy, a property or a private field. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
