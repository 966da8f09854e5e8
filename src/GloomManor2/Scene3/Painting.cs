namespace Scene3;

/// <summary>The hall's portrait, cut into square tiles that a tap turns a quarter clockwise. It is right while every tile stands upright.</summary>
public sealed class Painting : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_PAINTING_";

    public SoundClip? partRotationSound;

    /// <summary>Added to a tile's z while it turns, which brings it forward.</summary>
    public float partAnimZOffset = -0.1f;

    public float partRotationSpeed = 180;
    public float partScaleSpeed = 5;

    /// <summary>The scale of a turning tile.</summary>
    public Vector3 partAnimScale = new(2, 2, 1);

    public Part[] parts = null!;

    public static Painting? Instance { get; private set; }

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>Follows the tiles as they stand now, so it can turn false again after the flag is set.</summary>
    public override bool CalcLogicResult()
    {
        Initialize();
        return IsAllPartsOnPlace();
    }

    public bool IsAllPartsOnPlace() => parts.All(part => part.IsOnPlace);

    public void CheckIfSolved()
    {
        if (IsAllPartsOnPlace() && !Solved) Win();
    }

    protected override void SetUp()
    {
        Instance = this;
        foreach (var part in parts) part.SaveRotationAsTrue();
        if (Solved) return;

        // A quarter or a half turn back, so that no tile starts upright.
        foreach (var part in parts) part.RotationZ = part.TrueRotationZ + 90 * Rng.Range(1, 3);
    }
}
