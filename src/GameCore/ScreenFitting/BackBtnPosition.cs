/// <summary>Keeps a back button at its spot of the screen and at its size, whatever fitting does to its parents.</summary>
public sealed class BackBtnPosition : PlumBehaviour
{
    public BtnPosition btnPostion;
    /// <summary>
    /// Seconds between two placements, counted in unscaled time, so the button is still corrected
    /// while the time scale is zero.
    /// </summary>
    public float checkPositionEach = 0.5f;
    public bool usePredefinedZ;
    public float predefinedZ = -100;

    private FittingBoxActivator? fittingBox;
    /// <summary>
    /// Taken from the local scale on the first SetScale and kept from then on as the size to
    /// restore.
    /// </summary>
    private Vector3? origScale;
    private float lastCheck;

    public enum BtnPosition
    {
        Left,
        Right,
    }

    public void SetupTransform()
    {
        SetPos();
        SetScale();
    }

    protected override void OnCreate()
    {
        fittingBox = Object.GetInParents<FittingBoxActivator>();
        // A fit rescales the parents, so the button is corrected at once rather than at the next
        // timed check.
        fittingBox?.onFit.AddListener(SetupTransform);
    }

    protected override void OnEnable() => SetupTransform();

    protected override void OnUpdate()
    {
        if (Time.UnscaledElapsed < lastCheck + checkPositionEach) return;
        lastCheck = Time.UnscaledElapsed;
        SetupTransform();
    }

    protected override void OnDestroy() => fittingBox?.onFit.RemoveListener(SetupTransform);

    private void SetPos()
    {
        // Fractions of the screen from its lower left corner: on a 1000 by 500 screen, Left gives
        // (70, 55).
        var spot = new Vector2(btnPostion == BtnPosition.Right ? 0.77f : 0.07f, 0.11f);
        // An object without a UiRect lives in the scene and needs the camera to turn the fraction
        // into a world point; a UI object takes the pixel position directly.
        var place = Get<UiRect>() is null ? Camera.Main.ViewportToWorld(spot).XY : spot * Screen.Size;
        Transform.Position = place.At(usePredefinedZ ? predefinedZ : Transform.Position.Z);
    }

    private void SetScale()
    {
        var wanted = origScale ??= Transform.LocalScale;
        // Local scale over world scale is the inverse of the parents' scale. With parents at 2 and
        // a wanted 1, the local scale becomes 0.5 and the world scale 1 again. Z is not
        // compensated.
        Transform.LocalScale = (Transform.LocalScale.XY / Transform.Scale.XY * wanted.XY).At(wanted.Z);
    }
}
