using System.Globalization;

namespace Scene15;

/// <summary>
/// The clock tower's train of wheels between two fixed ones. The left wheel always turns; each movable wheel turns while it and all
/// before it stand on their own slots, so the right wheel turns only when the whole train is right. Its flag follows the train both
/// ways, so the room latches it.
/// </summary>
public sealed class GearsCtrl : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_GEARS_";
    private const string PositionsName = "pos";

    /// <summary>The speed of a wheel's rim: a wheel's turn is inversely proportional to its radius.</summary>
    public float gearRotationSpeed = 180;

    public BoxShape moveArea = null!;
    public float soundsVolume = 1;
    public CircleShape leftStaticGear = null!;
    public CircleShape rightStaticGear = null!;
    public SoundClip? leftGearSound;
    public SoundClip? rightGearSound;

    /// <summary>In the order of the train, from the left.</summary>
    public Gear[] gears = [];

    /// <summary>What a look at the hammer wheel finds: one line for each number of movable wheels that the train turns, from none to all.</summary>
    public Term[] reachLines = [];

    /// <summary>Said when a wheel is let go away from every arbor, and goes back.</summary>
    public Term? strayLine;

    /// <summary>Degrees by which a wheel that is off its own arbor hangs askew, so that no misplaced wheel looks seated.</summary>
    public float looseTilt = 50;

    private SoundManager.SoundHandle leftSound;
    private SoundManager.SoundHandle rightSound;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>How many of the movable wheels the train turns: those from the left up to the first that is off its own arbor.</summary>
    public int Reach => gears.TakeWhile(gear => gear.OnCorrectPosition).Count();

    public static void Swap(Gear a, Gear b) => ExchangePlaces(a.Transform, b.Transform);

    /// <summary>Says how far the train runs.</summary>
    public void SayReach()
    {
        if (reachLines.Length > 0) DezariZozoz.Instance.Dialogs.Say(reachLines[Math.Min(Reach, reachLines.Length - 1)].Text, -1);
    }

    public void Solve()
    {
        if (Solved) return;
        Initialize();
        Gear.selected?.ResetDrag();
        foreach (var gear in gears)
        {
            if (gears.FirstOrDefault(other => other.Transform.LocalPosition == gear.CorrectPosition) is { } standing && standing != gear) Swap(standing, gear);
        }

        Win();
    }

    public void SaveGearsPositions()
    {
        PlumUtils.DeleteCollection(PositionsName, PREFIX_FOR_SERIALIZATON);
        PlumUtils.SaveCollection(gears, PositionsName, PREFIX_FOR_SERIALIZATON, gear => HomeOwner(gear).ToString(CultureInfo.InvariantCulture));
    }

    public void LoadGearsPositions()
    {
        List<string> saved = [];
        PlumUtils.LoadCollection(saved, PositionsName, PREFIX_FOR_SERIALIZATON);
        var homes = Array.ConvertAll(gears, gear => gear.CorrectPosition);
        foreach (var (index, entry) in saved.Take(gears.Length).Index())
        {
            if (int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var owner) && owner >= 0 && owner < gears.Length)
                gears[index].Transform.LocalPosition = homes[owner];
        }
    }

    /// <summary>Places the dropped gear, and answers true when it must go back where it was picked up.</summary>
    public bool OnGearMoved(Gear gear)
    {
        var drop = gear.tr.Position;
        var target = gears.Where(other => other.circleCollider.Contains(drop.XY))
            .MinBy(other => Vector3.DistanceSquared(other.Transform.Position, drop));
        if (target is null)
        {
            if (strayLine is not null) DezariZozoz.Instance.Dialogs.Say(strayLine.Text, -1);
            return true;
        }

        gear.ResetDrag();
        Swap(gear, target);
        target.PlaceOnTopOfStack();
        gear.PlaceOnTopOfStack();
        SaveGearsPositions();
        if (!target.OnCorrectPosition) target.PauseRotationSound();
        if (!gear.OnCorrectPosition) gear.PauseRotationSound();

        var whole = gears.All(each => each.OnCorrectPosition);
        if (whole != Solved)
        {
            Solved = whole;
            NotifyObserversDirect();
        }

        return false;
    }

    protected override void SetUp()
    {
        var area = moveArea.Bounds;
        foreach (var gear in gears)
        {
            gear.OnMoved += OnGearMoved;
            gear.Initialize(area);
        }

        if (Solved) return;
        var half = gears.Length / 2;
        for (var i = 0; i < half; i++) Swap(gears[i], gears[i + half]);
        LoadGearsPositions();
    }

    protected override void OnEnable() => StartRoutine(Turning());

    protected override void OnDisable()
    {
        leftSound.Stop();
        rightSound.Stop();
    }

    protected override void OnDestroy()
    {
        foreach (var gear in gears) gear.OrNull()?.OnMoved -= OnGearMoved;
    }

    private int HomeOwner(Gear gear) => Array.FindIndex(gears, owner => owner.CorrectPosition == gear.Transform.LocalPosition);

    private IEnumerator Turning()
    {
        while (true)
        {
            TurnTrain();
            yield return null;
        }
    }

    // Neighbours turn opposite ways. Whatever stands still this frame is silent: a broken train must not sound whole.
    private void TurnTrain()
    {
        var (sign, audible) = (1f, Time.Scale != 0);
        Turn(leftStaticGear.Transform, leftStaticGear.Radius, ref sign);
        if (audible) Loop(ref leftSound, leftGearSound);

        var running = true;
        foreach (var gear in gears)
        {
            gear.tr.Tilt = gear.OnCorrectPosition ? Vector2.Zero : new Vector2(looseTilt * 0.6f, looseTilt);
            running &= gear.OnCorrectPosition;
            if (!running)
            {
                gear.PauseRotationSound();
                continue;
            }

            Turn(gear.tr, gear.circleCollider.Radius, ref sign);
            if (audible) gear.PlayRotationSound();
        }

        if (!running)
        {
            rightSound.Pause();
            return;
        }

        Turn(rightStaticGear.Transform, rightStaticGear.Radius, ref sign);
        if (audible) Loop(ref rightSound, rightGearSound);
    }

    private void Turn(Transform wheel, float radius, ref float sign)
    {
        wheel.LocalAngle += gearRotationSpeed * MathF.PI * Time.DeltaTime / radius * sign;
        sign = -sign;
    }

    private void Loop(ref SoundManager.SoundHandle handle, SoundClip? clip)
    {
        if (handle.UnPause()) return;
        SoundManager.Play(SoundManager.DefaultParams(clip, volume: soundsVolume, loop: true), out handle);
    }
}
