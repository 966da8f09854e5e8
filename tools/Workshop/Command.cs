namespace Workshop;

/// <summary>One thing the Workshop can do. <paramref name="Run"/> answers whether it succeeded.</summary>
public sealed record Command(string Name, string Usage, string Summary, Func<Arguments, bool> Run);
