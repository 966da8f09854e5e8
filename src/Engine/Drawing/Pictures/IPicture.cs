namespace Engine;

/// <summary>Decoded pixels: RGBA bytes with premultiplied alpha, row by row from the top, without padding.</summary>
public interface IPicture : IDisposable
{
    int Width { get; }
    int Height { get; }
    bool IsOpaque { get; }
    ReadOnlySpan<byte> Bytes { get; }
}
