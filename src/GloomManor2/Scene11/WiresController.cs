/*
 * Hooks every plug's move events in SetUp, then recomputes the solved flag each time a move ends
 * and tells observers only when the flag flips. While a plug is moving, the plugs other than the
 * selected one are untouchable. A board already solved at set-up gets its plugs put straight into
 * their sockets.
 */
namespace Scene11;

/// <summary>The generator room's patch board: solved while every plug sits in its own socket. Taking any plug out un-solves it.</summary>
public sealed class WiresController : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_WIRES_";

    public SoundClip? pickedSound;
    public SoundClip[] insertedSounds = [];
    public Wire[] wires = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void OnWireMoveStart(Wire wire)
    {
        foreach (var each in wires) each.Touchable = each == Wire.Selected;
        if (!Solved) return;
        Solved = false;
        NotifyObserversDirect();
    }

    public void OnWireMoved(Wire wire)
    {
        foreach (var each in wires) each.Touchable = true;
        var result = wires.All(each => each.OnCorrectPosition);
        // With three plugs, seating the first and second leaves the result false, as Solved
        // already is, so observers hear nothing until the third.
        if (result == Solved) return;
        Solved = result;
        NotifyObserversDirect();
    }

    public void Solve()
    {
        Initialize();
        foreach (var wire in wires)
        {
            wire.EndMove();
            wire.SetOnPosition(wire.correctPosition);
            wire.Touchable = true;
        }

        if (!Solved) Win();
    }

    protected override void SetUp()
    {
        foreach (var wire in wires)
        {
            wire.Initialize(insertedSounds, pickedSound);
            wire.OnMoveEnd += OnWireMoved;
            wire.OnMoveStart += OnWireMoveStart;
        }

        if (!Solved) return;
        foreach (var wire in wires) wire.SetOnPosition(wire.correctPosition);
    }
}
