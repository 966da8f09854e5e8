/// <summary>Sets one channel of a sprite's colour.</summary>
public static class SpriteRendrerExtensions
{
    /// <summary>
    /// Like its siblings, writes one channel in place, so the other three keep their values; the
    /// value is passed on without clamping.
    /// </summary>
    public static void SetR(this SpriteView sprite, float value) => sprite.Color.R = value;

    public static void SetG(this SpriteView sprite, float value) => sprite.Color.G = value;

    public static void SetB(this SpriteView sprite, float value) => sprite.Color.B = value;

    public static void SetAlpha(this SpriteView sprite, float value) => sprite.Color.A = value;
}
