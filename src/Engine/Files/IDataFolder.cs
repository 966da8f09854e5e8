namespace Engine;

/// <summary>
/// A folder that can be written: the player's, which may hold anything. It reads plain files only, each up to a size: a file that is not
/// there reads as null, and one that is there but is not a plain file, is too big or cannot be read throws an <see cref="IOException"/>
/// that says so in one line.
/// </summary>
public interface IDataFolder : IFolder
{
    /// <summary>The most that <see cref="IFolder.Read"/> takes of one file: far more than a save, the settings or an identifier hold.</summary>
    const long SmallFileBytes = 16 << 20;

    /// <summary>The file's bytes, or null when there is no such file; refused, with an <see cref="IOException"/>, beyond <paramref name="mostBytes"/>.</summary>
    byte[]? Read(string path, long mostBytes);

    /// <summary>Replaces the file whole or not at all. Throws <see cref="IOException"/> when it cannot.</summary>
    void Write(string path, byte[] bytes);

    void Delete(string path);
}
