namespace Engine;

/// <summary>Keeps the <see cref="Body"/> of its object at a distance from another: one link of a rope.</summary>
public sealed class DistanceLink : Component, IValidated
{
    public Body? To;
    public float Distance = 1;

    public void Validate(Action<string> reportMistake)
    {
        if (Get<Body>() is null) reportMistake("A DistanceLink needs a Body on its object.");
    }
}
