namespace Workshop;

/// <summary>
/// Opens every view of a room from a new game in it, taps every thing that a press lands on, and carries every piece that can be
/// dragged to an empty spot and back; and reports each touch that nothing answered. After a touch that changed the game, the room is
/// opened afresh.
/// </summary>
public sealed class Probe
{
    /// <summary>Seconds that the view is watched at rest, and that a touch is given to be answered.</summary>
    private const double RestSeconds = 1.5;
    private const double ListenSeconds = 1.5;

    /// <summary>The spacing of the points at which the screen is tried for things to touch.</summary>
    private const float Spacing = 12;

    /// <summary>How far an empty spot lies from the piece at the least.</summary>
    private const float Away = 200;

    private readonly GameRun game;
    private readonly Player hand;
    private readonly Answers answers;
    private readonly string room;
    private readonly int steps;

    private Probe(GameRun game, string room, int steps)
    {
        (this.game, this.room, this.steps) = (game, room, steps);
        hand = new Player(game);
        answers = new Answers(game);
    }

    /// <summary>Is told of every touch and its answer, or null for none.</summary>
    public Action<string, string?>? Heard { get; init; }

    public static List<Silence> Room(RunOptions options, string room, Action<string, string?>? heard = null) => Room(options, room, 0, heard);

    /// <summary>The room as the hints leave it after so many of its steps.</summary>
    public static List<Silence> Room(RunOptions options, string room, int steps, Action<string, string?>? heard = null)
    {
        using var game = new GameRun(options);
        var after = steps == 0 ? null : Walkthrough.Of(game.World.Resources, room).Steps[steps - 1];
        return [.. new Probe(game, room, steps) { Heard = heard }.Run().Select(silence => silence with { After = after })];
    }

    /// <summary>
    /// The room from a new game, then after each step of its walkthrough but the last; a silence is told once, where it is first met.
    /// A state that the hints do not reach is told in <paramref name="unreached"/>, and the probe goes on with the next.
    /// </summary>
    public static List<Silence> EveryStep(RunOptions options, string room, List<string> unreached, Action<string, string?>? heard = null)
    {
        List<string> steps;
        using (var game = new GameRun(options)) steps = Walkthrough.Of(game.World.Resources, room).Steps;
        List<Silence> found = [];
        for (var count = 0; count < Math.Max(1, steps.Count); count++)
        {
            try
            {
                found.AddRange(Room(options, room, count, heard));
            }
            catch (PlayException failure)
            {
                unreached.Add($"{room}{(count == 0 ? "" : $" after {steps[count - 1]}")}: {failure.Message}");
            }
        }

        return [.. found.DistinctBy(silence => (silence.View, silence.Thing, silence.Touch))];
    }

    private List<Silence> Run()
    {
        Open(null);
        List<Silence> silent = [];
        foreach (var view in game.Views.Length > 0 ? game.Views : [""])
        {
            Open(view);
            if (!InRoom(view)) continue;
            foreach (var (thing, point, drags) in Touchables())
            {
                if (Fresh(view) is false || !InRoom(view)) continue;
                if (Tap(point) is null) silent.Add(new(room, view, thing, "tap"));
                if (drags && EmptySpot(point) is { } spot && Fresh(view) is not false && Drag(point, spot) is null) silent.Add(new(room, view, thing, "drag"));
            }
        }

        return silent;
    }

    private string? Tap(Vector2 point)
    {
        answers.Begin(motion: true);
        hand.Tap(point);
        game.Wait(ListenSeconds);
        return Tell($"tap {Script.Words(point)}", answers.End());
    }

    /// <summary>Carries the piece there and lets go; if it stays there, it is carried back.</summary>
    private string? Drag(Vector2 from, Vector2 to)
    {
        answers.Begin(motion: false);
        hand.Drag(from, to);
        game.Wait(ListenSeconds);
        var answer = Tell($"drag {Script.Words(from)} {Script.Words(to)}", answers.EndAtRest());
        if (answers.Changed && game.Scene == room && !game.IsChangingScene) hand.Drag(to, from);
        return answer;
    }

    private string? Tell(string touch, string? answer)
    {
        Heard?.Invoke($"{room} {game.State("View")}: {touch}", answer);
        return answer;
    }

    /// <summary>Opens the room afresh in that view if the last touch changed anything; false if the view cannot be had.</summary>
    private bool? Fresh(string view)
    {
        if (!answers.Changed) return null;
        Open(view);
        return game.State("View") == view || view == "";
    }

    /// <summary>
    /// Whether the game is still settled in the room; a touch that led out of it in a way that the probe did not see (a change of
    /// scene that began late) has the room opened afresh, so that nothing of another room is touched in its name.
    /// </summary>
    private bool InRoom(string view)
    {
        if (game.Scene == room && !game.IsChangingScene) return true;
        Open(view);
        return game.Scene == room && (game.State("View") == view || view == "");
    }

    private void Open(string? view)
    {
        if (steps == 0) Photographer.Open(game, room);
        else
        {
            game.NewGameIn(room);
            new AutoPlayer(game, new Performer(game)).PlayRoom(steps);
        }

        if (view is not (null or "")) game.SetState("View", view);
        answers.Learn(RestSeconds);
    }

    /// <summary>Each thing of the room that a press somewhere lands on, with the point nearest its middle, and whether it can be dragged.</summary>
    private List<(string Thing, Vector2 Point, bool Drags)> Touchables()
    {
        var hits = HitsOnScreen();
        return game.Run(() => Classify(hits));
    }

    private Dictionary<SceneObject, List<Vector2>> HitsOnScreen()
    {
        game.World.Enter();
        var hits = new Dictionary<SceneObject, List<Vector2>>();
        var area = Screen.SafeArea;
        for (var y = area.Min.Y + Spacing / 2; y < area.Max.Y; y += Spacing)
        {
            for (var x = area.Min.X + Spacing / 2; x < area.Max.X; x += Spacing)
            {
                if (game.World.Input.Pick(new(x, y)) is not { } hit || hit.Get<UiRect>() is not null) continue;
                if (!hits.TryGetValue(hit, out var points)) hits[hit] = points = [];
                points.Add(new(x, y));
            }
        }

        return hits;
    }

    /// <summary>Runs in the game's own copy of the code, which knows its components. A thing that only swallows presses is no thing to touch.</summary>
    private static List<(string Thing, Vector2 Point, bool Drags)> Classify(Dictionary<SceneObject, List<Vector2>> hits)
    {
        static bool Swallows(SceneObject? handler) => handler is not null
            && handler.Components.ToArray().Where((Component component) => component.IsLive && component is IPointerDown or IPointerUp or IPointerClick or IDragBegin or IDrag or PointerRelay)
                .All(component => component is BlockRaycast);
        static bool Carries(Component component) => component.IsLive && component switch
        {
            BlockRaycast => false,
            EventsProxy proxy => proxy.drag && proxy.targets.Any(target => target is IDrag),
            PointerRelay relay => relay.On.ContainsKey(PointerKind.Drag) || relay.On.ContainsKey(PointerKind.DragBegin),
            _ => component is IDrag or IDragBegin,
        };
        static bool Drags(SceneObject thing) =>
            new[] { PointerKind.DragBegin, PointerKind.Drag }.Any(kind => PlayerInput.HandlerOf(thing, kind)?.Components.ToArray().Any(Carries) == true);

        return [.. hits
            .Where(hit => !new[] { PointerKind.Down, PointerKind.Click, PointerKind.Up }.All(kind => Swallows(PlayerInput.HandlerOf(hit.Key, kind))))
            .OrderBy(hit => hit.Key.Path, StringComparer.Ordinal)
            .Select(hit => (hit.Key.Path, Middle(hit.Value), Drags(hit.Key)))];
    }

    private static Vector2 Middle(List<Vector2> points)
    {
        var mean = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
        return points.MinBy(point => Vector2.DistanceSquared(point, mean));
    }

    /// <summary>The nearest point, far enough from the piece, where a press lands on nothing that takes it.</summary>
    private Vector2? EmptySpot(Vector2 piece)
    {
        game.World.Enter();
        var area = Screen.SafeArea;
        Vector2? best = null;
        for (var y = area.Min.Y + Spacing * 4; y < area.Max.Y - Spacing * 4; y += Spacing * 2)
        {
            for (var x = area.Min.X + Spacing * 4; x < area.Max.X - Spacing * 4; x += Spacing * 2)
            {
                var point = new Vector2(x, y);
                var distance = Vector2.Distance(point, piece);
                if (distance < Away || (best is { } chosen && distance >= Vector2.Distance(chosen, piece))) continue;
                if (game.World.Input.Pick(point) is not { } hit || PlayerInput.HandlerOf(hit, PointerKind.Click) is null && PlayerInput.HandlerOf(hit, PointerKind.Down) is null) best = point;
            }
        }

        return best;
    }
}
