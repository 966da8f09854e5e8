/*
 * Converts between straight and premultiplied alpha in whole-number arithmetic.
 */
namespace Engine;

/// <summary>One pixel of a texture: red, green, blue and opacity.</summary>
public record struct Pixel(byte R, byte G, byte B, byte A)
{
    public readonly Pixel Premultiplied() => new(Times(R, A), Times(G, A), Times(B, A), A);

    public readonly Pixel Unpremultiplied() => A == 0 ? default : new(Over(R, A), Over(G, A), Over(B, A), A);

    private static byte Times(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    /// <summary>
    /// A channel above its alpha would overflow the byte: 200 over 100 gives 510, held to 255.
    /// </summary>
    private static byte Over(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
