namespace Vesk_common.General.Scripts;

/// <summary>Pins an object to a corner, edge or the middle of a camera's view, taking its parent as the view's centre.</summary>
public sealed class WorldCameraAnchor : Component
{
    [Authored] private AnchorId _anchorId = AnchorId.TopLeft;
    [Authored] private Camera _camera = null!;

    private float _lastScreenRatio = 15478;
    private AnchorId _lastAnchorId;

    private static float ScreenRatio => (float)Screen.Width / Screen.Height;

    public void Rebuild()
    {
        var (row, column) = Math.DivRem((int)_anchorId, 3);
        Transform.LocalPosition = (new Vector2((column - 1) * ScreenRatio, 1 - row) * _camera.HalfHeight).At(Transform.Position.Z);
    }

    protected override void OnUpdate()
    {
        if (Math.Abs(ScreenRatio - _lastScreenRatio) > 0.001f || _anchorId != _lastAnchorId) Rebuild();
        (_lastScreenRatio, _lastAnchorId) = (ScreenRatio, _anchorId);
    }
}
