/*
 * Tracks who stands where in the rooms' doll and dog fields, and moves the dolls' transforms to
 * match. SetUp records the drawn layout as the answer and then, unless the puzzle is solved,
 * shuffles it through Swap. From then on each doll's OnMoved event runs OnDollMoved, which
 * returns, swaps or moves the doll and then tests for a win. Solve restores the recorded layout
 * directly.
 */
namespace Scene17;

/// <summary>The nursery's doll's house. Each doll is dragged to a room, where it changes places with the doll of its kind already there; it is solved when every room holds its own.</summary>
public sealed class House : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_HOUSE_";

    public SoundClip? dollMoveSound;
    public Doll[] dolls = null!;
    public Room[] rooms = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>Exchanges the rooms of two dolls. A dog only moves into the other's room, for the house has one dog at most.</summary>
    public void Swap(Doll? a, Doll? b)
    {
        if (a is null || b is null) return;
        if (RoomOf(a) is not { } ra) return;
        // A doll dropped in its own room is its own occupant, so it only goes back to its spot.
        if (a == b)
        {
            Place(a, ra);
            return;
        }

        if (RoomOf(b) is not { } rb) return;
        // Null is assigned first: when both stand in one room, ra and rb are the same, and the dog
        // written second stays.
        if (a.isDog)
        {
            (ra.dog, rb.dog) = (null, a);
            Place(a, rb);
        }
        else if (b.isDog)
        {
            (rb.dog, ra.dog) = (null, b);
            Place(b, ra);
        }
        else
        {
            (rb.doll, ra.doll) = (a, b);
            Place(a, rb);
            Place(b, ra);
        }
    }

    public void Solve()
    {
        Initialize();
        foreach (var room in rooms)
        {
            (room.doll, room.dog) = (room.correctDoll, room.correctDog);
            if (room.doll is { } doll) Place(doll, room);
            if (room.dog is { } dog) Place(dog, room);
        }

        Freeze();
        Win();
    }

    public void OnDollMoved(Doll doll, Room? room)
    {
        SoundManager.Play(dollMoveSound);
        if (room is null)
        {
            if (RoomOf(doll) is { } home) Place(doll, home);
        }
        else if ((doll.isDog ? room.dog : room.doll) is { } occupant)
        {
            Swap(doll, occupant);
        }
        else
        {
            // Must come before the new room is set, since Leave clears the doll from every room.
            Leave(doll);
            if (doll.isDog) room.dog = doll;
            else room.doll = doll;
            Place(doll, room);
        }

        if (Solved || !rooms.All(each => each.IsDollsCorrect)) return;
        Freeze();
        Win();
    }

    protected override void SetUp()
    {
        foreach (var doll in dolls)
        {
            doll.OnMoved += OnDollMoved;
            doll.Active = !Solved;
        }

        // Must precede the swaps, or the shuffled layout would be recorded as the answer.
        foreach (var room in rooms) room.SaveCorrectDolls();
        if (Solved) return;
        foreach (var (first, last) in OuterPairs(dolls)) Swap(first, last);
    }

    protected override void OnDestroy()
    {
        foreach (var doll in dolls) doll.OrNull()?.OnMoved -= OnDollMoved;
    }

    private static void Place(Doll doll, Room room)
    {
        var place = doll.isDog ? room.DogPosition : room.HumanPosition;
        // Only X and Y come from the room; the doll keeps its own depth.
        doll.tr.Position = place.XY.At(doll.tr.Position.Z);
    }

    /// <summary>
    /// Null when the doll is in no room, in which case Swap changes nothing.
    /// </summary>
    private Room? RoomOf(Doll doll) => rooms.FirstOrDefault(room => room.doll == doll || room.dog == doll);

    private void Leave(Doll doll)
    {
        foreach (var room in rooms)
        {
            if (room.doll == doll) room.doll = null;
            if (room.dog == doll) room.dog = null;
        }
    }

    private void Freeze()
    {
        foreach (var doll in dolls) doll.Active = false;
    }
}
