using System.Globalization;
using Engine.Sdl;

namespace Workshop;

/// <summary>A hand on the mouse. It does nothing but point: whatever it cannot see and reach, it fails at.</summary>
public sealed class Player(GameRun game)
{
    /// <summary>Seconds that it waits for something to come within reach.</summary>
    private const double Patience = 20;

    /// <summary>Longer than the game's pause after the use of an item.</summary>
    private const double RestSeconds = 0.3;

    private const float PixelsPerFrame = 24;
    private const int ProbesAcross = 15;
    private const int SecondFinger = 1;

    /// <summary>The least share of what a thing shows of its own hit area on which a press must land: a player presses its middle.</summary>
    private const float LeastOpenShare = 0.5f;

    private PlayerInput Mouse => game.World.Input;

    /// <summary>Is told of each press when it is over: the line of a script that repeats it, and the frame at which it began.</summary>
    public Action<string, long>? Pressed { get; set; }

    /// <summary>Where an object stands on the screen.</summary>
    public static Vector2 PlaceOf(SceneObject thing) =>
        thing.Get<UiRect>()?.OnScreen.Center ?? Camera.Main.WorldToScreen(thing.Transform.Position).XY;

    /// <summary>The shown objects that have this name, or whose path ends so.</summary>
    public List<SceneObject> Shown(string name)
    {
        var last = name[(name.LastIndexOf('/') + 1)..];
        return game.World.Stage.Objects().FindAll(thing => thing.Name == last && $"/{thing.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
    }

    /// <summary>Waits, hands off, while the game goes on.</summary>
    public void Wait(double seconds) => game.Wait(seconds);

    /// <summary>Reads the game as it stands: what a solver looks at before it points.</summary>
    public T Look<T>(Func<T> read) => game.Run(read);

    public SceneObject Find(string name) => game.WaitUntil(() => Shown(name).Count > 0, Patience) ? Shown(name)[0] : throw Unreachable(name);

    /// <summary>Waits, as a player does for the game to answer, until something holds; whether it did within the player's patience.</summary>
    public bool WaitUntil(Func<bool> holds) => game.WaitUntil(holds, Patience);

    /// <summary>Whether a press somewhere would land on it now.</summary>
    public bool CanReach(string name) => Shown(name).Any(thing => PointOn(thing) is not null);

    /// <summary>The object of that name, and a point at which a press lands on it.</summary>
    public (SceneObject Thing, Vector2 Point) Aim(string name) => Aim(name, () => Shown(name));

    public (SceneObject Thing, Vector2 Point) Aim(SceneObject thing) => Aim(thing.Path, () => [thing]);

    public void Tap(string name) => Tap(Aim(name).Point);

    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, double seconds)
    {
        var start = game.Frames;
        Press(point);
        game.Wait(seconds);
        Release(point);
        Pressed?.Invoke(seconds == 0 ? $"tap {Script.Words(point)}" : $"hold {Script.Words(point)} {((float)seconds).ToString(CultureInfo.InvariantCulture)}", start);
    }

    /// <summary>
    /// Presses at the point and keeps it held, frame by frame, for as long as what it sees allows, but no longer than so many seconds:
    /// a thumb on a button that lets go when the player sees it is time.
    /// </summary>
    public void HoldWhile(Vector2 point, Func<bool> keepHolding, double seconds)
    {
        var start = game.Frames;
        Press(point);
        while ((game.Frames - start) * WindowlessHost.FrameSeconds < seconds && game.Run(keepHolding)) game.Step();
        var held = (float)((game.Frames - start) * WindowlessHost.FrameSeconds);
        Mouse.Release(PlayerInput.MouseId, point);
        Drain();
        Pressed?.Invoke($"hold {Script.Words(point)} {held.ToString(CultureInfo.InvariantCulture)}", start);
    }

    /// <summary>Presses at the first point and, while it is held, taps the second with another finger.</summary>
    public void TwoFingers(Vector2 first, Vector2 second)
    {
        var start = game.Frames;
        Press(first);
        Mouse.Press(SecondFinger, second);
        Drain();
        Mouse.Release(SecondFinger, second);
        Drain();
        Release(first);
        Pressed?.Invoke($"fingers {Script.Words(first)} {Script.Words(second)}", start);
    }

    /// <summary>Presses at the first point, moves through the others at a person's pace, and lets go at the last.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        var start = game.Frames;
        var at = points[0];
        Press(at);
        foreach (var next in points)
        {
            while (at != next)
            {
                Mouse.Move(PlayerInput.MouseId, at = Maths.MoveTowards(at, next, PixelsPerFrame));
                Drain();
            }
        }

        game.Step();
        Release(at);
        Pressed?.Invoke($"drag {string.Join(' ', points.Select(Script.Words))}", start);
    }

    /// <summary>Drags a piece so that it comes to stand where another object stands.</summary>
    public void Drag(string piece, string to)
    {
        var (thing, grip) = Aim(piece);
        Drag(grip, Destination(Find(to), thing, grip));
    }

    /// <summary>Where to let go: a piece of the room is carried by its grip; from the UI, the pointer itself must be on the target.</summary>
    public Vector2 Destination(SceneObject target, SceneObject? piece, Vector2 grip) =>
        piece is not null && piece.Get<UiRect>() is null ? PlaceOf(target) + grip - PlaceOf(piece) : PointOn(target) ?? PlaceOf(target);

    /// <summary>Takes a dial by its rim and carries it round through each angle in turn, counter-clockwise positive, in one press.</summary>
    public void Turn(string name, params IReadOnlyList<float> turns)
    {
        var dial = Aim(name).Thing;
        var centre = PlaceOf(dial);
        var grip = PointsOn(dial).Take(ProbesAcross * ProbesAcross * 2 / 3).Last() - centre;
        var path = new List<Vector2> { centre + grip };
        foreach (var turn in turns)
        {
            var steps = (int)Math.Ceiling(Math.Abs(turn) / 2);
            path.AddRange(Enumerable.Range(1, steps).Select(step => centre + Maths.Rotate(grip, turn * step / steps)));
            grip = path[^1] - centre;
        }

        Drag(path);
    }

    /// <summary>
    /// Sets a roller to a digit, or a dial to an angle (degrees counter-clockwise from its pose as drawn), as a player would: a roller
    /// is tapped in its upper part, one step each, until it shows the digit; a dial is turned there the shorter way in one movement.
    /// </summary>
    public void Set(string name, float value)
    {
        var thing = Aim(name).Thing;
        if (game.Run(() => thing.Get<LockDigitRoller>() is { } roller ? roller.spritesProvider.Sprites.Count : 0) is var digits and > 0)
        {
            if (value != MathF.Round(value) || value < 0 || value >= digits) throw new PlayException($"'{name}' is a roller of the digits 0 to {digits - 1}, and cannot show {value}.");
            var upper = Camera.Main.WorldToScreen(thing.Transform.ToWorld(new Vector3(0, thing.Require<BoxShape>().Size.Y / 3, 0))).XY;
            for (var taps = 0; game.Run(() => thing.Get<LockDigitRoller>()!.ShownNumber) != (int)value; taps++)
            {
                if (taps == digits) throw new PlayException($"'{name}' does not come round to {value}.");
                Tap(upper);
            }
        }
        else if (Maths.DeltaAngle(thing.Transform.LocalAngle, value) is var turn && Math.Abs(turn) > 0.5f)
        {
            Turn(name, turn);
        }
    }

    public void Type(string text)
    {
        Mouse.Type(text);
        Drain();
    }

    private (SceneObject, Vector2) Aim(string name, Func<List<SceneObject>> candidates)
    {
        // A thing is pressed once it has been at the same point for two looks and shows most of itself, as a person waits for a
        // window to open or a door to swing aside.
        (SceneObject Thing, Vector2? Point) last = default;
        string? covered = null;
        for (var waited = 0.0; waited < Patience; waited += 3 * WindowlessHost.FrameSeconds)
        {
            var now = candidates().Select(thing => (Thing: thing, Point: PointOn(thing))).FirstOrDefault(each => each.Point is not null);
            if (now.Point is { } point && last.Point is { } before && now.Thing == last.Thing && Vector2.Distance(point, before) < 6)
            {
                covered = Covered(name, now.Thing);
                if (covered is null) return (now.Thing, point);
            }

            last = now;
            game.Wait(3 * WindowlessHost.FrameSeconds);
        }

        throw covered is null ? Unreachable(name) : new PlayException(covered);
    }

    private PlayException Unreachable(string name)
    {
        var all = game.World.Stage.Objects(includeInactive: true);
        return new PlayException(Shown(name) switch
        {
            [var thing, ..] => $"'{name}' is covered, or has no hit area: at its place lies '{Mouse.Pick(PlaceOf(thing))?.Path ?? "nothing"}'.",
            _ when all.Exists(thing => $"/{thing.Path}".EndsWith($"/{name}", StringComparison.Ordinal)) => $"'{name}' is hidden.",
            _ => Spelling.Unknown("object", name, all.Select(thing => thing.Name)),
        });
    }

    /// <summary>
    /// What is wrong when presses land on only a small part of the thing's own hit area because a hit area that draws nothing lies
    /// over the rest: the player who presses the middle of what they see gets the unseen thing. What is drawn in front hides the
    /// thing from the player too, so it counts neither way.
    /// </summary>
    private string? Covered(string name, SceneObject thing)
    {
        var own = thing.Get<Collider>() is { IsLive: true };
        var colliders = thing.GetAllInChildren<Collider>().Where(collider => collider.IsLive && (!own || collider.Object == thing)).ToList();
        var hits = colliders.SelectMany(collider => Probes(ScreenArea(collider).Intersect(Screen.SafeArea))
                .Where(point => collider.Contains(Camera.Main.ScreenToWorld(point).XY)))
            .Select(point => Mouse.Pick(point))
            .Where(hit => hit is not null && ((own ? hit == thing : hit.IsWithin(thing)) || !Draws(hit)))
            .ToList();
        var unseen = hits.Where(hit => !hit!.IsWithin(thing)).GroupBy(hit => hit!.Path).OrderByDescending(group => group.Count()).ToList();
        var landing = hits.Count - unseen.Sum(group => group.Count());
        return landing >= LeastOpenShare * hits.Count ? null
            : $"'{name}' takes a press on only {100 * landing / hits.Count}% of what it shows: over the rest lies '{unseen[0].Key}', which draws nothing.";
    }

    private static bool Draws(SceneObject? thing) => thing?.GetAllInChildren<Visual>().Any() == true;

    private static Rect ScreenArea(Collider collider) =>
        Rect.Between(Camera.Main.WorldToScreen(collider.Bounds.Min.At(0)).XY, Camera.Main.WorldToScreen(collider.Bounds.Max.At(0)).XY);

    private static IEnumerable<Vector2> Probes(Rect area) =>
        Enumerable.Range(0, ProbesAcross * ProbesAcross).Select(i => area.Min + new Vector2(i % ProbesAcross + 0.5f, i / ProbesAcross + 0.5f) / ProbesAcross * area.Size);

    private Vector2? PointOn(SceneObject thing) => PointsOn(thing).Select(point => (Vector2?)point).FirstOrDefault();

    /// <summary>Points at which a press lands on the object itself or, if it has no hit area, on something of it; the nearest to its place first.</summary>
    private IEnumerable<Vector2> PointsOn(SceneObject thing)
    {
        game.World.Enter();
        if (!thing.ActiveInHierarchy || !Mouse.Routing) return [];
        var place = PlaceOf(thing);
        var own = thing.Get<Collider>() is { IsLive: true };
        var areas = thing.GetAllInChildren<Collider>().Where(collider => !own || collider.Object == thing)
            .Select(collider => Rect.Between(Camera.Main.WorldToScreen(collider.Bounds.Min.At(0)).XY, Camera.Main.WorldToScreen(collider.Bounds.Max.At(0)).XY))
            .Concat(thing.GetAll<UiRect>().Select(rect => rect.OnScreen))
            .Select(area => area.Intersect(Screen.SafeArea));
        var grid = Enumerable.Range(0, ProbesAcross * ProbesAcross).Select(i => new Vector2(i % ProbesAcross + 0.5f, i / ProbesAcross + 0.5f) / ProbesAcross);
        return areas.SelectMany(area => grid.Select(share => area.Min + share * area.Size))
            .OrderBy(point => Vector2.DistanceSquared(point, place))
            .Prepend(place)
            .Where(point => Screen.SafeArea.Contains(point) && Mouse.Pick(point) is { } hit && (own ? hit == thing : hit.IsWithin(thing)));
    }

    private void Press(Vector2 point)
    {
        Mouse.Move(PlayerInput.MouseId, point);
        Mouse.Press(PlayerInput.MouseId, point);
        Drain();
    }

    private void Release(Vector2 point)
    {
        Mouse.Release(PlayerInput.MouseId, point);
        Drain();
        game.Wait(RestSeconds);
    }

    private void Drain() => game.WaitUntil(() => Mouse.IsIdle, Patience);
}
