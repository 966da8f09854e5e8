namespace Workshop;

/// <summary>Carries out the lines of a script with a player's hand.</summary>
public sealed class Performer(GameRun game)
{
    public const string ItemPrefix = "item:";

    public Player Player { get; } = new(game);

    /// <summary>Answers whether the game is still running afterwards.</summary>
    public bool Perform(ScriptLine line)
    {
        switch (line.Verb)
        {
            case Verb.Tap: Player.Tap(Aim(line.Spots[0]).Point); break;
            case Verb.Hold: Player.Hold(Aim(line.Spots[0]).Point, line.Seconds); break;
            case Verb.Drag: Drag(line.Spots); break;
            case Verb.Fingers: Player.TwoFingers(Aim(line.Spots[0]).Point, Aim(line.Spots[1]).Point); break;
            case Verb.Turn: Player.Turn(line.Spots[0].Name!, line.Angles); break;
            case Verb.Set: Player.Set(line.Spots[0].Name!, line.Angles[0]); break;
            case Verb.Wait: game.Wait(line.Seconds); break;
            case Verb.Shot: game.Shot(line.File); break;
            case Verb.Quit: game.World.Quit(); break;
        }

        return line.Verb is not (Verb.Quit or Verb.Kill);
    }

    /// <summary>Performs the lines in turn, each after it is announced. A quit or a kill ends the launch, and the lines after it act on the next.</summary>
    public void Perform(IReadOnlyList<ScriptLine> lines, Action<ScriptLine>? starting = null)
    {
        foreach (var line in lines)
        {
            starting?.Invoke(line);
            if (!Perform(line) && line != lines[^1]) Relaunch();
        }
    }

    /// <summary>Starts the game again after a quit or a kill, at its title screen, for the lines that follow.</summary>
    public void Relaunch()
    {
        // A quit has already run the hooks that a kill leaves out.
        game.Relaunch(kill: true);
        game.StartAtTitle();
    }

    /// <summary>Selects an item, then taps what it is to be used on.</summary>
    public void Use(string item, string on)
    {
        // Whatever is still on its way to the bar clears the selection when it arrives.
        Player.Aim(on);
        Select(item);
        Player.Tap(on);
    }

    /// <summary>Selects an item, then drags it onto another.</summary>
    public void Combine(string item, string with)
    {
        Slot(with);
        Select(item);
        Drag([new Spot(ItemPrefix + item), new Spot(ItemPrefix + with)]);
    }

    /// <summary>Lets go of the item that is selected, if any, by a tap on its slot.</summary>
    public void LetGo()
    {
        if (game.Selected is not { } item) return;
        var slot = Slot(item);
        Player.Aim("Inventory/area");
        Player.Tap(Player.PlaceOf(slot));
    }

    // The slots lie under the bar's own press area, so it is that which must be within reach. A tap on the selected item would let go of it.
    private void Select(string item)
    {
        var slot = Slot(item);
        if (game.Selected == item) return;
        Player.Aim("Inventory/area");
        Player.Tap(Player.PlaceOf(slot));
    }

    private void Drag(IReadOnlyList<Spot> spots)
    {
        var (piece, grip) = Aim(spots[0]);
        Player.Drag([grip, .. spots.Skip(1).Select(spot => spot.Name is { } name ? Player.Destination(Named(name) ?? Player.Find(name), piece, grip) : spot.Point)]);
    }

    private (SceneObject? Thing, Vector2 Point) Aim(Spot spot) =>
        spot.Name is not { } name ? (null, spot.Point) : Named(name) is { } slot ? (slot, Player.PlaceOf(slot)) : Player.Aim(name);

    private SceneObject? Named(string name) => name.StartsWith(ItemPrefix, StringComparison.Ordinal) ? Slot(name[ItemPrefix.Length..]) : null;

    private SceneObject Slot(string item) =>
        game.WaitUntil(() => game.SlotOf(item) is not null, seconds: 5) ? game.SlotOf(item)! : throw new PlayException($"'{item}' is not in the inventory.");
}
