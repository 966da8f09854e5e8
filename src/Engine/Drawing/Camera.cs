namespace Engine;

/// <summary>The orthographic view of the world. In its conversions, z is the distance in front of the camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Whatever lies further than this from z = 0 is not seen.</summary>
    public const float Reach = 200;

    private const float DefaultHalfHeight = 5.4f;
    private static readonly Vector2 ScreenSize = new(GameScreen.LogicalWidth, GameScreen.LogicalHeight);

    /// <summary>Half the height of the view, in units.</summary>
    public float HalfHeight = DefaultHalfHeight;

    public Color Background = Color.Black;

    public static Camera Main => Find() ?? throw new InvalidOperationException("The scene has no active camera.");

    /// <summary>The way from world units to the screen where there is no camera.</summary>
    public static Matrix3x2 DefaultToScreen { get; } = ViewFrom(Vector2.Zero, DefaultHalfHeight);

    public Matrix3x2 ToScreen => ViewFrom(Transform.Position.XY, HalfHeight);

    public static Camera? Find()
    {
        foreach (var camera in Stage.Live<Camera>())
            return camera;
        return null;
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        Transform.Position + new Vector3((point - ScreenSize / 2) / PixelsPerUnit(HalfHeight), distance);

    public Vector3 ScreenToWorld(Vector3 point) => ScreenToWorld(point.XY, point.Z);

    public Vector3 ViewportToWorld(Vector2 point, float distance = 0) => ScreenToWorld(point * ScreenSize, distance);

    public Vector3 ViewportToWorld(Vector3 point) => ViewportToWorld(point.XY, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => new(Vector2.Transform(point.XY, ToScreen), point.Z - Transform.Position.Z);

    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(ScreenSize, 1);

    private static float PixelsPerUnit(float halfHeight) => GameScreen.PixelsPerUnit * (DefaultHalfHeight / halfHeight);

    private static Matrix3x2 ViewFrom(Vector2 middle, float halfHeight) =>
        Matrix3x2.CreateTranslation(-middle)
        * Matrix3x2.CreateScale(PixelsPerUnit(halfHeight))
        * Matrix3x2.CreateTranslation(ScreenSize / 2);
}
