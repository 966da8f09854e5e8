namespace Engine.Sdl;

/// <summary>Where the picture lies in an output of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    public PixelBox Picture
    {
        get
        {
            var scale = Math.Min((double)Width / GameScreen.LogicalWidth, (double)Height / GameScreen.LogicalHeight);
            var width = Math.Max(1, (int)Math.Round(GameScreen.LogicalWidth * scale));
            var height = Math.Max(1, (int)Math.Round(GameScreen.LogicalHeight * scale));
            var (left, top) = ((Width - width) / 2, (Height - height) / 2);
            return new PixelBox(left, top, left + width, top + height);
        }
    }

    public bool HasBars => Picture != new PixelBox(0, 0, Width, Height);

    /// <summary>The point of the screen at a share of the output's size from its top left. The bars lie off the screen.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        var picture = Picture;
        var (x, y) = ((share.X * Width - picture.Left) / picture.Width, (picture.Bottom - share.Y * Height) / picture.Height);
        return new Vector2(x * GameScreen.LogicalWidth, y * GameScreen.LogicalHeight);
    }
}
