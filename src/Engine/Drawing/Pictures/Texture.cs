using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A picture to draw with: a file that is decoded when first needed, or pixels written at run time.</summary>
public sealed class Texture : Asset
{
    private readonly Func<byte[]>? readFile;

    /// <summary>A transparent texture to write to.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        Written = new MemoryPicture(width, height);
    }

    /// <summary>The texture of a picture file, which is read only when needed, and then on any thread.</summary>
    public Texture(int width, int height, Func<byte[]> readFile) => (Width, Height, this.readFile) = (width, height, readFile);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether every pixel is known to be opaque; a file tells only once it has been decoded.</summary>
    public bool IsOpaque { get; internal set; }

    /// <summary>Rises with every write, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; internal set; }

    /// <summary>False while a preload is under way, when drawing would have to wait for it.</summary>
    public bool IsReady => Screen.Textures.IsReady(this);

    internal MemoryPicture? Written { get; private set; }

    /// <summary>The texture of a picture that came from outside, or null when the bytes are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var picture = World.Running.Host.Pictures?.Decode(file);
        return picture is null ? null : new Texture(picture.Width, picture.Height, () => file);
    }

    /// <summary>Starts decoding off the main thread. A world that is not shown in a window decodes nothing ahead.</summary>
    public void Preload() => Screen.Textures.Preload(this);

    /// <summary>A copy of the pixels, row by row from the bottom left corner.</summary>
    public Pixel[] ReadPixels() => ReadPixels(World.Running.Host.Pictures);

    /// <summary>A copy of the pixels, as decoded by that decoder, on any thread.</summary>
    public Pixel[] ReadPixels(IPictureDecoder? decoder)
    {
        using var picture = Open(decoder);
        var source = MemoryMarshal.Cast<byte, Pixel>(picture.Bytes);
        var pixels = new Pixel[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var row = source.Slice((Height - 1 - y) * picture.Height / Height * picture.Width, picture.Width);
            for (var x = 0; x < Width; x++)
                pixels[y * Width + x] = row[x * picture.Width / Width].Unpremultiplied();
        }
        return pixels;
    }

    /// <summary>Replaces all pixels, given row by row from the bottom left corner.</summary>
    public void WritePixels(ReadOnlySpan<Pixel> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        Written ??= new MemoryPicture(Width, Height);
        var target = MemoryMarshal.Cast<byte, Pixel>(Written.Buffer.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            var row = target.Slice((Height - 1 - y) * Width, Width);
            for (var x = 0; x < Width; x++)
                row[x] = pixels[y * Width + x].Premultiplied();
        }
        IsOpaque = false;
        Version++;
    }

    internal IPicture Open(IPictureDecoder? decoder) =>
        Written
        ?? (decoder ?? throw new InvalidOperationException("The host has no picture decoder.")).Decode(readFile!())
        ?? throw new InvalidDataException("The file is not a picture.");
}
