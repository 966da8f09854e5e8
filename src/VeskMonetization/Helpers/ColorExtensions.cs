/*
 * Returns a changed copy, so the colour passed in stays as it was.
 */
namespace Vesk_common.General.Extentions;

/// <summary>Small helpers for colours.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
