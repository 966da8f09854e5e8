namespace Engine;

/// <summary>A tree of files to read. Paths are relative, with forward slashes, and cannot leave the folder.</summary>
public interface IFolder
{
    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file. Any thread may call it. Throws <see cref="IOException"/> when what is there cannot be read.</summary>
    byte[]? Read(string path);

    /// <summary>The path of every file below <paramref name="directory"/> ("" for all), in ordinal order.</summary>
    IReadOnlyList<string> List(string directory);
}
