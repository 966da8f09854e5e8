namespace Engine;

/// <summary>A folder that can be written.</summary>
public interface IDataFolder : IFolder
{
    /// <summary>Replaces the file whole or not at all. Throws <see cref="IOException"/> when it cannot.</summary>
    void Write(string path, byte[] bytes);

    void Delete(string path);
}
