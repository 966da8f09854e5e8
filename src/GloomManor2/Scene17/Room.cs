namespace Scene17;

/// <summary>A room of the doll's house: a trigger where a doll stands, with a second place for a dog. As drawn, it holds its own dolls.</summary>
public sealed class Room : Component
{
    public Doll? doll;
    public Doll? dog;
    public Transform dogPoint = null!;

    public Doll? correctDoll { get; private set; }

    public Doll? correctDog { get; private set; }

    public Vector3 HumanPosition => Transform.Position;

    public Vector3 DogPosition => dogPoint.Position;

    public bool IsDollsCorrect => doll == correctDoll && dog == correctDog;

    public void SaveCorrectDolls() => (correctDoll, correctDog) = (doll, dog);
}
