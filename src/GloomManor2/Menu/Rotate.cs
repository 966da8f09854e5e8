/*
 * Turns its object by speed degrees per second of game time, wrapping at 360.
 */
namespace Intro_1;

/// <summary>Spins its object.</summary>
public sealed class Rotate : Component
{
    public float speed = 180;

    protected override void OnUpdate() => Transform.LocalAngle = (Transform.LocalAngle + Time.DeltaTime * speed) % 360;
}
