namespace Engine;

/// <summary>Scales a top canvas from the size that it was designed for to the screen's.</summary>
public sealed class UiScaler : Component
{
    public Vector2 Reference = new(GameScreen.LogicalWidth, GameScreen.LogicalHeight);
    public ScreenMatch Mode;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float Match;

    /// <summary>Screen pixels to one of the canvas.</summary>
    public float Factor
    {
        get
        {
            var (across, up) = Screen.Size / Reference;
            return Mode switch
            {
                ScreenMatch.Expand => Math.Min(across, up),
                ScreenMatch.Shrink => Math.Max(across, up),
                _ => MathF.Pow(across, 1 - Match) * MathF.Pow(up, Match),
            };
        }
    }
}
