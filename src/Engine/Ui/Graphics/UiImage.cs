namespace Engine;

/// <summary>A sprite stretched over its rectangle, sparing its border; without one, a plain colour.</summary>
public sealed class UiImage : UiGraphic, IUiContent
{
    public Sprite? Sprite;
    public bool KeepAspect;
    public FillMode FillMode;

    /// <summary>Above 0, pixels that are less opaque than this let the pointer through.</summary>
    public float AlphaThreshold;

    private (Texture Of, Pixel[] Pixels)? read;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    // A picture with a border is made to be stretched, and has no size to ask for.
    public float PreferredWidth => IsSliced ? 0 : Sprite?.Box.Width ?? 0;

    private bool IsSliced => Sprite is not null && Sprite.Border != default;

    /// <summary>Where the picture goes so that its drawn box lies on the rectangle: outlines and shadows reach beyond it.</summary>
    private Rect PictureArea
    {
        get
        {
            var area = Rect.Local;
            if (Sprite is null) return area;
            var (box, rest) = (Sprite.Box, Sprite.PixelSize - Sprite.Box.Max);
            if (IsSliced) return Engine.Rect.Between(area.Min - box.Min, area.Max + rest);
            var scale = new Vector2(box.Width > 0 ? area.Width / box.Width : 1, box.Height > 0 ? area.Height / box.Height : 1);
            if (KeepAspect) scale = new Vector2(Math.Min(scale.X, scale.Y));
            area = Engine.Rect.Around(area.Center, box.Size * scale);
            return Engine.Rect.Between(area.Min - box.Min * scale, area.Max + rest * scale);
        }
    }

    public float PreferredHeight(float width) => IsSliced ? 0 : Sprite?.Box.Height ?? 0;

    protected internal override void Draw(DrawList list, Matrix3x2 toScreen, Color color)
    {
        if (FillAmount <= 0 || color.A <= 0) return;
        var (area, blend) = (PictureArea, Sprite?.Blend ?? Blend.Normal);
        var shown = FillMode == FillMode.Upwards ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var part = area with { Width = area.Width * shown.X, Height = area.Height * shown.Y };
        if (FillMode == FillMode.Round && FillAmount < 1) DrawSector(list, area, toScreen, color, blend);
        else if (IsSliced) list.AddSliced(Sprite!, part, toScreen, color);
        else list.AddQuad(Sprite?.Texture, part, new Rect(0, 0, shown.X, shown.Y), toScreen, color, blend);
    }

    protected override bool IsSolidAt(Vector2 local)
    {
        if (AlphaThreshold <= 0 || Sprite?.Texture is not { } texture) return true;
        if (read?.Of != texture) read = (texture, texture.ReadPixels());
        var (x, y) = (local - PictureArea.Min) / PictureArea.Size * new Vector2(texture.Width, texture.Height);
        var inside = x >= 0 && y >= 0 && x < texture.Width && y < texture.Height;
        return inside && read.Value.Pixels[(int)y * texture.Width + (int)x].A >= AlphaThreshold * 255;
    }

    // The rim is met at every eighth of a turn, which takes in the corners.
    private void DrawSector(DrawList list, Rect area, Matrix3x2 toScreen, Color color, Blend blend)
    {
        Span<Corner> fan = stackalloc Corner[(int)MathF.Ceiling(FillAmount * 8) + 2];
        for (var i = 0; i < fan.Length; i++)
        {
            var heading = Maths.Direction(90 - Math.Min((i - 1) * 45, FillAmount * 360));
            var uv = new Vector2(0.5f) + (i == 0 ? Vector2.Zero : heading / Math.Max(Math.Abs(heading.X), Math.Abs(heading.Y)) / 2);
            fan[i] = new Corner(area.Min + uv * area.Size, uv, color);
        }

        list.AddFan(Sprite?.Texture, fan, toScreen, blend);
    }
}
