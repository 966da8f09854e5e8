/// <summary>Spins its child "Icon", even while the game's time stands still.</summary>
public sealed class GearAnim : Component
{
    public float rotationSpeed = 120;

    private Transform? iconTr;

    protected override void OnCreate() => iconTr = Object.Child("Icon")?.Transform;

    protected override void OnUpdate() => iconTr?.LocalAngle = (iconTr.LocalAngle + Time.UnscaledDeltaTime * rotationSpeed) % 360;
}
