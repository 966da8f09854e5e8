namespace Scene26;

/// <summary>The seal's ring on the board room's table: its pieces turned out of true, put right two at a time.</summary>
public sealed class Circle : RingSwap<Part>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CIRCLE_";

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;
}
