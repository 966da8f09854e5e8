/// <summary>On a dense screen, makes the pointer travel more pixels before a drag begins.</summary>
public sealed class DragThresholdUtil : Component
{
    private const float MEDIUM_DENSITY_SCREEN_DPI = 160;

    protected override void OnStart() =>
        Input.DragThreshold = Math.Max(Input.DragThreshold, (int)(Input.DragThreshold * Screen.Dpi / MEDIUM_DENSITY_SCREEN_DPI));
}
