namespace Engine;

/// <summary>Writes a text in the world, in a box about the object. Sizes of type are in pixels.</summary>
public sealed class TextView : Visual
{
    public string Text = "";

    /// <summary>A font family of the system; without one, the usual serif.</summary>
    public string? Font;

    public float FontSize = 36;

    /// <summary>The size down to which the text shrinks to fit its box; 0 keeps the size.</summary>
    public float MinFontSize = 10;

    public bool Bold;
    public bool Italic;
    public TextAlign Align = TextAlign.Center;
    public float LineSpacing = 1;

    /// <summary>In units. Without a box the text neither wraps nor shrinks, and is aligned to the object's position.</summary>
    public Vector2 Box;

    private readonly TextLayout layout = new();

    public override void Draw(DrawList list)
    {
        var box = Box * GameScreen.PixelsPerUnit;
        var boxed = box is { X: > 0, Y: > 0 };
        var style = new TextStyle
        {
            Font = Font,
            Size = FontSize,
            MinSize = boxed ? MinFontSize : 0,
            Bold = Bold,
            Italic = Italic,
            Wrap = boxed,
            Align = Align,
            LineSpacing = LineSpacing,
        };
        layout.Set(Text, style, box);
        var toScreen = Matrix3x2.CreateScale(1 / GameScreen.PixelsPerUnit) * LocalToScreen(list);
        layout.Draw(list, new Rect(-box.X / 2, -box.Y / 2, box.X, box.Y), toScreen, Color);
    }
}
