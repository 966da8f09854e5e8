/// <summary>Erases a mask wherever its object goes.</summary>
public class ErasingMaskBrush : Component
{
    public ErasingMask erasingMask = null!;
    public bool enableBrush;

    public void Enable() => enableBrush = true;

    public void Disable() => enableBrush = false;

    protected override void OnUpdate()
    {
        // Called each frame, but a brush at rest queues nothing new, as AddPoint skips a pixel it
        // has already dabbed.
        if (enableBrush) erasingMask.AddPoint(Transform.Position.XY);
    }
}
