/*
 * Decodes a picture file to premultiplied RGBA, or answers null when the format, size or data will
 * not do. On success the returned picture owns the bitmap, and its caller must dispose it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Sdl;

/// <summary>Decodes WebP, PNG and JPEG files into memory of their own, which is given back as soon as the renderer has its copy.</summary>
public sealed class SkiaPictures : IPictureDecoder
{
    private const int LongestSide = 8192;

    public IPicture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } stored })
            return null;
        var bitmap = new SKBitmap(stored.Width, stored.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return new Picture(bitmap, stored.IsOpaque);
        bitmap.Dispose();
        return null;
    }

    private sealed class Picture(SKBitmap bitmap, bool storedOpaque) : IPicture
    {
        public int Width => bitmap.Width;
        public int Height => bitmap.Height;
        public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

        /// <summary>
        /// Read as little-endian integers, pixels have alpha in the top byte, so any value up to
        /// 0xfeffffff has alpha below 255. The scan runs once, and only if the file does not
        /// already declare itself opaque.
        /// </summary>
        public bool IsOpaque { get; } =
            storedOpaque || !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);

        public void Dispose() => bitmap.Dispose();
    }
}
