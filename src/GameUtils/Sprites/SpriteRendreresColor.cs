/// <summary>Sets or animates the colour of some sprites.</summary>
public sealed class SpriteRendreresColor : Component
{
    public Color defaultColorToSet = Color.White;
    public float defaultAnimSpeed = 1;

    /// <summary>Unless given, the sprite of its own object.</summary>
    public SpriteView[]? spriteRenderers;

    private Routine? animRoutine;

    /// <summary>
    /// Looked up at first use and then kept, so sprites added to the object later are not seen. An
    /// array that was given, even an empty one, is used as it is.
    /// </summary>
    private SpriteView[] Sprites => spriteRenderers ??= [.. Object.GetAll<SpriteView>()];

    public void SetColor() => SetColor(defaultColorToSet);

    /// <summary>
    /// Does not stop a running animation, which goes on from this colour towards its own target.
    /// </summary>
    public void SetColor(Color color) => Sprites.Foreach(sprite => sprite.Color = color);

    public void SetColorAnimtated() => SetColorAnimtated(defaultColorToSet, defaultAnimSpeed);

    public void SetColorAnimtated(Color color) => SetColorAnimtated(color, defaultAnimSpeed);

    public void SetColorAnimtated(float animSpeed) => SetColorAnimtated(defaultColorToSet, animSpeed);

    public void SetColorAnimtated(Color color, float animSpeed)
    {
        // Two routines at once would pull the same sprites towards different colours.
        animRoutine?.Stop();
        animRoutine = StartRoutine(Animate(color, animSpeed));
    }

    public void SetR(float value) => Sprites.Foreach(sprite => sprite.SetR(value));

    public void SetG(float value) => Sprites.Foreach(sprite => sprite.SetG(value));

    public void SetB(float value) => Sprites.Foreach(sprite => sprite.SetB(value));

    public void SetAlpha(float value) => Sprites.Foreach(sprite => sprite.SetAlpha(value));

    private IEnumerator Animate(Color target, float speed)
    {
        for (var done = false; !done;)
        {
            // The speed is in channel units per second: at speed 1 a channel goes from 0 to 1 in
            // one second.
            var step = Time.DeltaTime * speed;
            done = true;
            foreach (var sprite in Sprites)
            {
                var alpha = Maths.MoveTowards(sprite.Alpha, target.A, step);
                // Alpha is moved on its own, by the same step, and replaces whatever the colour
                // move gave for it.
                sprite.Color = PlumUtils.MoveTowards(sprite.Color, target, new Color(step, step, step)) with { A = alpha };
                // One sprite short of the target keeps the loop going for them all; those already
                // there stay put.
                done &= sprite.Color == target;
            }

            yield return null;
        }
    }
}
