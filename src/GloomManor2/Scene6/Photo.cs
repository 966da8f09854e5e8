namespace Scene6;

/// <summary>The photograph of the sisters, whose scraps start in one heap.</summary>
public sealed class Photo : TornPhoto<Part>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_PHOTO_";

    public Vector2 initialPos;
    public float partsPositionSqrPrecision = 0.5f;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override bool IsOnPlace(Part part, Vector2 off) => off.LengthSquared() <= partsPositionSqrPrecision;

    protected override void Scatter(Part part) => part.Transform.LocalPosition = initialPos.At(part.Transform.LocalPosition.Z);
}
