namespace Engine;

/// <summary>What a catalog says of one package. Its name is that of the content folder that it holds.</summary>
public sealed record PackageEntry(string Name, long Size, long UnpackedSize, string Sha256)
{
    public string FileName() => $"{Name}.zip";
}
