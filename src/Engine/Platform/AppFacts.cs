namespace Engine;

/// <summary>What the game says of itself. <paramref name="VersionCode"/> is the build's whole number, -1 when it is not known.</summary>
public sealed record AppFacts(string Title = "", string PackageId = "", string Company = "", string Version = "", bool IsDevelopmentBuild = false, int VersionCode = -1)
{
    /// <summary>The build's whole number as the build wrote it into an assembly, or -1.</summary>
    public static int VersionCodeOf(System.Reflection.Assembly assembly) =>
        assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyMetadataAttribute), inherit: false).Cast<System.Reflection.AssemblyMetadataAttribute>()
            .FirstOrDefault(entry => entry.Key == "VersionCode")?.Value is { } text && int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var code) ? code : -1;
}
