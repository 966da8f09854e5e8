namespace Engine.Sdl;

/// <summary>A window's icon: the pixels of a baked drawing's one picture, row by row from the bottom left corner.</summary>
public sealed class WindowIcon(int width, int height, Pixel[] pixels)
{
    public int Width => width;
    public int Height => height;
    public Pixel[] Pixels => pixels;

    /// <summary>
    /// Reads and decodes the icon on a worker, so that it is done while the window opens: at the program's start that is the first
    /// drawing read and the first picture decoded, each some 50 ms of the runtime's and the decoder's setting up. Null when the
    /// drawing has no single picture.
    /// </summary>
    public static Task<WindowIcon?> ReadAhead(HostServices services, string drawing) => Task.Run(() =>
        Drawing.Load(services.Content, drawing) is { Layers: [{ Sprite.Texture: { } texture }] }
            ? new WindowIcon(texture.Width, texture.Height, texture.ReadPixels(services.Pictures))
            : null);
}
