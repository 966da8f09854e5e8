namespace Engine;

/// <summary>What one pointer is doing. The same instance follows the pointer from event to event, so copy what must last.</summary>
public sealed class PointerEvent
{
    /// <summary><see cref="PlayerInput.MouseId"/>, or the id of a finger.</summary>
    public int Id { get; init; }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>How far the pointer has moved in this frame, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The point of the world under the pointer, at the depth of the collider there, else at 0.</summary>
    public Vector3 WorldPosition { get; set; }

    public Vector3 PressWorldPosition { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that takes this press's drag events.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsHeld { get; set; }

    public bool IsDragging { get; set; }
}
