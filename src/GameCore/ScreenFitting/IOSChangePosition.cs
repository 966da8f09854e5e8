/// <summary>Shifts a piece of UI sideways, by half of the screen's width that lies outside its safe area.</summary>
public sealed class IOSChangePosition : Component
{
    public UiRect? rt;
    public Transform? t;
    public Vector3 newTscale;
    public bool Left;
    public bool isIOS;

    private float offset;

    public void SetIOSPosition()
    {
        rt?.Offset += new Vector2((Screen.Width - Screen.SafeArea.Width) * offset / 2, 0);
        t?.LocalScale = newTscale;
    }

    protected override void OnStart()
    {
        offset = Left ? -1 : 1;
        if (isIOS) SetIOSPosition();
    }
}
