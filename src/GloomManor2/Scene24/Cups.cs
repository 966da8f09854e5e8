namespace Scene24;

/// <summary>The tea party's cups, swapped two at a time into their order. They start reversed.</summary>
public sealed class Cups : SwapOnDrop<Cup>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CUPS_";

    public SoundClip? capMoveSound;
    public Cup[] cups = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override Cup[] Pieces => cups;

    protected override SoundClip? MoveSound => capMoveSound;
}
