namespace WebGL;

/// <summary>Scales a sprite so that it fills the width of the view.</summary>
public sealed class WorldSpriteFullScreen : Component
{
    [Authored] private Vector2 _spriteSize = new(GameScreen.LogicalWidth, GameScreen.LogicalHeight);
    [Authored] private float _cameraSize = 6.5f;
    [Authored] private float _pixelsPerUnit = 100;
    [Authored] private Vector3 _scale = Vector3.One;

    protected override void OnUpdate()
    {
        var viewWidth = (float)Screen.Width / Screen.Height * _cameraSize * 2;
        Transform.LocalScale = new Vector2(viewWidth / (_spriteSize.X / _pixelsPerUnit)).At(_scale.Z);
    }
}
