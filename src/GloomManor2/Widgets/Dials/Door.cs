/// <summary>A lock in two stages: a circle dial that opens a ring of rotators. Too many wrong settings scramble both.</summary>
public class Door : TolLogicBehaviourBase, ILogicObserver, IValidated
{
    private const string PREFIX_FOR_SERIALIZATON = "p_DOOR_";
    private const float BlinkFadeSeconds = 0.5f;
    private const float DefaultShuffleSpeed = 4;

    /// <summary>Wrong settings that are forgiven; the next one scrambles the lock.</summary>
    public int rotatorsFailCount = 3;

    /// <summary>How often it blinks when the circle is right.</summary>
    public int showCirclesTime = 4;

    /// <summary>Degrees a second. Raise it: at the default, a scramble takes up to 45 s.</summary>
    public float shuffleCirclesSpeed = DefaultShuffleSpeed;
    public float blinkAnimAlpha = 0.2f;
    public SceneObject animBlocker = null!;
    public SpriteView[] blinkSpriteRenderers = [];
    public RotationalLock circleRL = null!;

    /// <summary>True when every rotator is right.</summary>
    public TolLogicBehaviourBase rotatorsLogic = null!;

    public RotationalLock[] rotators = [];
    public ClipPlayer animCirles = null!;
    public string cirlesOpen = "open";
    public string cirlesClose = "close";
    public ClipPlayer animRotators = null!;
    public string rotatorsOpen = "open";
    public string rotatorsClose = "close";
    public string rotatorsCloseImmediate = "closed";

    /// <summary>
    /// Until this is set, OnLogicChanged ignores every source.
    /// </summary>
    private bool initialized;
    /// <summary>
    /// True while Play waits for a clip, during which OnLogicChanged ignores all news from the
    /// dials.
    /// </summary>
    private bool playingClip;
    private int failsCount;
    /// <summary>
    /// Kept in a field because the sound loops: OnDisable must be able to stop it when
    /// ShuffleCircle is cut off before its own Stop.
    /// </summary>
    private SoundManager.SoundHandle shuffleSound;

    /// <summary>
    /// The flag is static and lives in the saved progress, so it is one answer for the whole game
    /// and not one for each door.
    /// </summary>
    public static bool Solved
    {
        get => Custom.Utils.GetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON);
        private set => Custom.Utils.SetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON, value);
    }

    private RotationalLock[] Dials => [circleRL, .. rotators];

    private TolLogicBehaviourBase[] Sources => [circleRL, rotatorsLogic, .. rotators];

    public static float RollAngle(float angle) => DialDrag.Wrap(angle);

    /// <summary>
    /// Moves on by 90 to 180 degrees, wraps, then flips the sign about half the time. From 0 with a
    /// first roll of 0.5 the result is 135 or -135.
    /// </summary>
    public static float GetRandomAngle(float oldAngle) => RollAngle(oldAngle + 90 + 90 * Rng.Value) * (Rng.Value > 0.5f ? 1 : -1);

    public override bool CalcLogicResult() => Solved;

    public void Initialize() => initialized = true;

    public void OnLogicChanged(object logic)
    {
        // Besides the early and mid-clip cases, nothing counts while the circle is wrong: a
        // rotator let go then is neither a failure nor a win.
        if (!initialized || playingClip || logic is not TolLogicBehaviourBase source || !circleRL.CalcLogicResult()) return;
        if (source == circleRL)
        {
            // The guard above has already made sure that the circle is right, so its own news can
            // only mean that the ring should open.
            StartRoutine(OpenRotators());
        }
        else if (source == rotatorsLogic)
        {
            if (source.CalcLogicResult()) Win();
        }
        else if (!source.CalcLogicResult() && ++failsCount > rotatorsFailCount)
        {
            // With rotatorsFailCount at 3, the fourth wrong release gets here. A right setting
            // does not lower the count; only Scramble sets it back to 0.
            StartRoutine(Scramble(rotatorsClose));
        }
    }

    /// <summary>
    /// Raising the blocker also ends any drag in progress, so that a dial already held does not go
    /// on turning. StopDragging tells no observers, so this does not count as a setting.
    /// </summary>
    public void EnableAnimBlocker(bool enable)
    {
        animBlocker.SetActive(enable);
        if (!enable) return;
        foreach (var dial in Dials) dial.StopDragging();
    }

    public void ShuffleRotators()
    {
        foreach (var rotator in rotators) rotator.SetAngle(GetRandomAngle(rotator.Angle));
    }

    public void Validate(Action<string> reportMistake)
    {
        // With that flag, SetAngle stays silent when it crosses an unlock angle and only a release
        // is announced. Scramble turns the dials through SetAngle and depends on this.
        foreach (var dial in Dials.Where(dial => !dial.notifyObserversOnDrageEnd))
        {
            reportMistake($"Set notifyObserversOnDrageEnd on '{dial.Name}', or scrambling itself opens or fails the lock.");
        }

        if (circleRL.angleRange.RangeIsSet) reportMistake("The circle must turn all the way round: give it no angleRange.");
        if (rotatorsLogic is not TolLogicBehavioursSet) reportMistake("rotatorsLogic must be a TolLogicBehavioursSet of the rotators.");
        // The circle goes the shorter way, at most 180 degrees, and 180 / 4 is 45 seconds.
        if (shuffleCirclesSpeed <= DefaultShuffleSpeed) reportMistake("Raise shuffleCirclesSpeed above 4, or a scramble takes up to 45 s.");
        ValidateClips(animCirles, [cirlesOpen, cirlesClose], reportMistake);
        ValidateClips(animRotators, [rotatorsOpen, rotatorsClose, rotatorsCloseImmediate], reportMistake);
    }

    /// <summary>
    /// The door listens to its dials only while something observes the door. Sources must give the
    /// same objects here and on unsubscribing.
    /// </summary>
    protected override void OnFirstObserver() => Array.ForEach(Sources, source => source.Subscribe(this));

    protected override void OnLastObserverGone() => Array.ForEach(Sources, source => source.Unsubscribe(this));

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        SetBlinkAlpha(0);
        // Each enabling starts from a fresh scramble, using the immediate closing clip in place of
        // the usual one.
        StartRoutine(Scramble(rotatorsCloseImmediate));
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Stopping the routines skips the lines after their yields, so the flag and the looping
        // sound are put right by hand. A flag left true would make the door deaf when enabled
        // again.
        playingClip = false;
        shuffleSound.Stop();
    }

    private static void ValidateClips(ClipPlayer player, string[] names, Action<string> reportMistake)
    {
        foreach (var name in names)
        {
            // Play waits for its clip to finish. A looping one would leave playingClip true and
            // the blocker up for good.
            if (!player.Clips.TryGetValue(name, out var clip)) reportMistake(Spelling.Unknown("clip", name, player.Clips.Keys));
            else if (clip.Loop) reportMistake($"The door waits for the clip '{name}', so it must not loop.");
        }
    }

    private void Win()
    {
        // The flag is set before observers are told, because they may ask CalcLogicResult, which
        // reads it. The blocker then stays up, so the solved dials cannot be dragged.
        Solved = true;
        NotifyObserversDirect();
        EnableAnimBlocker(true);
    }

    /// <summary>
    /// The order matters: input is blocked first, the ring closes before its rotators jump to new
    /// angles, and the circle opens before it is seen to spin. The blocker is lifted only when the
    /// circle has come to rest.
    /// </summary>
    private IEnumerator Scramble(string closingClip)
    {
        failsCount = 0;
        EnableAnimBlocker(true);
        yield return Play(animRotators, closingClip);
        ShuffleRotators();
        yield return Play(animCirles, cirlesOpen);
        yield return ShuffleCircle();
        EnableAnimBlocker(false);
    }

    private IEnumerator OpenRotators()
    {
        // The blink sets no playingClip, so the blocker alone keeps the player's hand off the
        // dials until the first clip starts.
        EnableAnimBlocker(true);
        yield return BlinkAnim();
        yield return Play(animCirles, cirlesClose);
        yield return Play(animRotators, rotatorsOpen);
        EnableAnimBlocker(false);
    }

    private IEnumerator Play(ClipPlayer player, string clip)
    {
        playingClip = true;
        yield return PlayAnim.Play(player, clip, null);
        playingClip = false;
    }

    private IEnumerator ShuffleCircle()
    {
        // The sign flip comes after the wrap in GetRandomAngle, so the target is wrapped once
        // more. The angle is tracked in a local, and the loop ends only when it equals the target
        // exactly.
        var (angle, target) = (circleRL.Angle, RollAngle(GetRandomAngle(circleRL.Angle)));
        if (circleRL.rotationSound.OrNull() is { } source) SoundManager.Play(source.Clip, source.Volume, loop: true, out shuffleSound);
        while (angle != target)
        {
            angle = Maths.MoveTowardsAngle(angle, target, Time.DeltaTime * shuffleCirclesSpeed);
            circleRL.SetAngle(RollAngle(angle));
            yield return null;
        }

        shuffleSound.Stop();
    }

    private IEnumerator BlinkAnim()
    {
        for (var blink = 0; blink < showCirclesTime; blink++)
        {
            // Each blink is two fades of half a second, so the default four take about 4 seconds.
            yield return Fade(0, blinkAnimAlpha);
            yield return Fade(blinkAnimAlpha, 0);
        }
    }

    private IEnumerator Fade(float from, float to)
    {
        for (var time = 0f; time < BlinkFadeSeconds;)
        {
            // Time is added before drawing, so the last step has a ratio of at least 1 and is not
            // left short of the end.
            time += Time.DeltaTime;
            SetBlinkAlpha(Maths.Lerp(from, to, time / BlinkFadeSeconds));
            yield return null;
        }
    }

    private void SetBlinkAlpha(float alpha)
    {
        foreach (var overlay in blinkSpriteRenderers) overlay.OrNull()?.Alpha = alpha;
    }
}
