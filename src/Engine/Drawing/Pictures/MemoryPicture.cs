namespace Engine;

/// <summary>The pixels of a texture that is written at run time.</summary>
internal sealed class MemoryPicture(int width, int height) : IPicture
{
    public int Width => width;
    public int Height => height;
    public bool IsOpaque => false;
    public byte[] Buffer { get; } = new byte[width * height * 4];
    public ReadOnlySpan<byte> Bytes => Buffer;

    public void Dispose()
    {
    }
}
