using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Baker;

/// <summary>A pixel as a vector of red, green, blue and alpha, each from 0 to 255.</summary>
internal static class Channels
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Of(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32()).AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint ToPixel(Vector4 channels)
    {
        var whole = Vector128.ConvertToInt32Native((channels + new Vector4(0.5f)).AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
