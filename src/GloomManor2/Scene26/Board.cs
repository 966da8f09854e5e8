namespace Scene26;

/// <summary>
/// The minutes, pinned out of order on the board room's board and swapped back by dragging one page onto another. Past the reversal of
/// the family, each page of the first half but the first changes with its partner in the second, and the third with the last but one.
/// </summary>
public sealed class Board : SwapOnDrop<Note>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOARD_";

    /// <summary>One of them, drawn at random, is heard after every drop.</summary>
    public SoundClip[] moveSounds = [];

    public Note[] notes = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override Note[] Pieces => notes;

    protected override SoundClip? MoveSound => moveSounds.RandomItem();

    protected override IEnumerable<(Note, Note)> Scramble(Note[] pieces)
    {
        var (count, half) = (pieces.Length, pieces.Length / 2);
        foreach (var pair in OuterPairs(pieces)) yield return pair;
        for (var j = 1; j < half; j++) yield return (pieces[j], pieces[half + j]);
        yield return (pieces[2], pieces[count - 2]);
    }
}
