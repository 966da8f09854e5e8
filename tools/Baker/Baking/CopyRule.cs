/*
 * Copies YAML and JSON unchanged to the same path, hashing and later writing the one array read in
 * Plan, so that the stamped hash matches the bytes stored.
 */
using System.Security.Cryptography;

namespace Baker;

/// <summary>YAML and JSON reach the game as they are.</summary>
public sealed class CopyRule : IBakeRule
{
    public int Version => 1;

    public bool Takes(string path) => Path.GetExtension(path) is ".yaml" or ".json";

    public IEnumerable<BakeJob> Plan(SourceFile source)
    {
        var bytes = source.ReadBytes();
        yield return new BakeJob(source.Path, Convert.ToHexString(SHA256.HashData(bytes)), () => [new BakedFile(source.Path, bytes)]);
    }
}
