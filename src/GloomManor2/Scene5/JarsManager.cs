/*
 * Gives SwapOnDrop this shelf's jars, move sound and prefix, and adds no behaviour of its own.
 */
namespace Scene5;

/// <summary>The dispensary's shelf of jars.</summary>
public sealed class JarsManager : SwapOnDrop<Jar>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_JARS_";

    public SoundClip? jarMoveSound;
    public Jar[] jars = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override Jar[] Pieces => jars;

    protected override SoundClip? MoveSound => jarMoveSound;
}
