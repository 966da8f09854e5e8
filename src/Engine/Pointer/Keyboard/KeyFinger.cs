namespace Engine;

/// <summary>Lets a key act as a finger on its object, for the puzzles that need two at once.</summary>
public sealed class KeyFinger : Component
{
    public Key Key;

    private Vector2 Middle =>
        Vector2.Transform(Get<Collider>()?.Bounds.Center ?? Transform.Position.XY, Camera.Find()?.ToScreen ?? Camera.DefaultToScreen);

    /// <summary>Where on the screen the key presses: on the first of its objects that nothing covers.</summary>
    internal static Vector2? PointOf(Key key)
    {
        foreach (var finger in Stage.Live<KeyFinger>())
        {
            if (finger.Key == key && Input.Pick(finger.Middle)?.IsWithin(finger.Object) == true) return finger.Middle;
        }

        return null;
    }
}
