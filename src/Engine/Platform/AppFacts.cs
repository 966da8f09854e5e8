namespace Engine;

/// <summary>What the game says of itself.</summary>
public sealed record AppFacts(string Title = "", string PackageId = "", string Company = "", string Version = "", bool IsDevelopmentBuild = false);
