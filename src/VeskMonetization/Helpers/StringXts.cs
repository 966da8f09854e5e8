/*
 * Passes lines to the log only while EditorMode is on; a coloured line is first wrapped in colour
 * markup.
 */
namespace Vesk_common.General.Extentions;

/// <summary>Log lines for developers.</summary>
public static class StringXts
{
    public static void LogEditor(this string text)
    {
        if (EditorMode.IsOn) Log.Message(text);
    }

    public static void LogEditor(this string text, Color color) => text.Color(color).LogEditor();

    public static string Color(this string text, Color color) => $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}>{text}</color>";

    /// <summary>
    /// Clamping keeps each channel at two digits: 0.5 becomes 128, written "80".
    /// </summary>
    private static string Hex(float channel) => $"{(int)MathF.Round(Maths.Clamp01(channel) * 255):X2}";
}
