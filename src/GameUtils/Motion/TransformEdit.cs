/// <summary>Lets scene-bound events change one part of its object's pose.</summary>
public sealed class TransformEdit : Component
{
    public void SetLocalPositionX(float value) => Transform.LocalPosition = Transform.LocalPosition with { X = value };

    public void SetLocalPositionY(float value) => Transform.LocalPosition = Transform.LocalPosition with { Y = value };

    public void SetOnPosition(Transform target) => Transform.Position = target.Position;

    public void SetLolcalEulerAngleZ(float value) => Transform.LocalAngle = value;
}
