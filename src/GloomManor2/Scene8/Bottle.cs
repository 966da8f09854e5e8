/*
 * Tracks which reagent is over the bottle and plays its pour as a routine. Trigger and collision
 * events both feed reagentInRange, and AnimateReagent starts Pour for that reagent. Pour
 * cross-fades the reagent's sprite with the liquid's, waits, fades back, then calls onAnimEnd.
 * StopPour breaks this off and restores the reagent and the liquids without calling onAnimEnd.
 */
namespace Scene8;

/// <summary>The mixing bottle of the chemistry table. A liquid dropped over it pours in: its colour rises in the bottle, then fades as it settles.</summary>
public sealed class Bottle : Component, ITriggerListener, ICollisionListener
{
    public SoundClip? waterSound;
    public float fadeAnimSpeed = 1;
    public float fillBottleTime = 1;
    public SpriteView luminol = null!;
    public SpriteView water = null!;
    public SpriteView peroxide = null!;

    public Reagent? reagentInRange { get; private set; }

    private Routine? reagentRoutine;

    public bool IsPouring => reagentRoutine is not null;

    public bool AnimateReagent(Reagent reagent, Action<Reagent>? onAnimEnd, bool force)
    {
        // Forcing drops any running pour and skips the range check. StopPour must come first,
        // while reagentInRange still names the old reagent to put back.
        if (force)
        {
            StopPour();
            reagentInRange = reagent;
        }

        if (IsPouring || reagent != reagentInRange) return false;
        reagentRoutine = StartRoutine(Pour(reagent, onAnimEnd));
        return true;
    }

    void ITriggerListener.OnTriggerBegin(Collider other) => Enter(other);

    void ITriggerListener.OnTriggerEnd(Collider other) => Leave(other);

    void ICollisionListener.OnCollisionBegin(Contact contact) => Enter(contact.Other);

    void ICollisionListener.OnCollisionEnd(Contact contact) => Leave(contact.Other);

    protected override void OnDisable()
    {
        StopPour();
        reagentInRange = null;
    }

    private void Enter(Collider other)
    {
        if ((!IsPouring || reagentInRange is null) && other.Get<Reagent>() is { } reagent) reagentInRange = reagent;
    }

    private void Leave(Collider other)
    {
        // Ignored during a pour, because Pour moves the reagent home halfway and still owns it
        // until the end.
        if (!IsPouring && other.Get<Reagent>() is { } reagent && reagent == reagentInRange) reagentInRange = null;
    }

    private void StopPour()
    {
        reagentRoutine?.Stop();
        reagentRoutine = null;
        // This also sends home a reagent that is only in range and not yet pouring.
        if (reagentInRange.OrNull() is { } held)
        {
            held.ResetPosition();
            if (held.sr is { } sprite) sprite.Alpha = 1;
        }

        foreach (var liquid in (SpriteView[])[luminol, water, peroxide]) liquid.Enabled = false;
    }

    private SpriteView LiquidOf(Reagent.Type type) => type switch
    {
        Reagent.Type.H2O => water,
        Reagent.Type.H2O2 => peroxide,
        _ => luminol,
    };

    private IEnumerator Pour(Reagent reagent, Action<Reagent>? onAnimEnd)
    {
        var liquid = LiquidOf(reagent.type);
        foreach (var each in (SpriteView[])[luminol, water, peroxide]) each.Enabled = each == liquid;
        var source = reagent.sr;
        liquid.Alpha = 0;
        source?.Alpha = 1;
        // Both alphas move by the same step from opposite ends. A reagent without a sprite is
        // timed by the liquid alone.
        while (liquid.Alpha < 1 && (source is null || source.Alpha > 0))
        {
            yield return null;
            Fade(liquid, source, towardsLiquid: true);
        }

        SoundManager.Play(waterSound);
        yield return Wait.Seconds(fillBottleTime);
        // The reagent's sprite, if it has one, has faded out by now, so the jump home is not seen
        // and it fades in there.
        reagent.ResetPosition();
        while (liquid.Alpha > 0 && (source is null || source.Alpha < 1))
        {
            yield return null;
            Fade(liquid, source, towardsLiquid: false);
        }

        // Cleared before the callback, so that it finds IsPouring false.
        reagentInRange = null;
        reagentRoutine = null;
        onAnimEnd?.Invoke(reagent);
    }

    private void Fade(SpriteView liquid, SpriteView? source, bool towardsLiquid)
    {
        // At speed 1 a fade takes about a second, so with the default fill time a pour lasts about
        // three.
        var step = Time.DeltaTime * fadeAnimSpeed;
        liquid.Alpha = Maths.MoveTowards(liquid.Alpha, towardsLiquid ? 1 : 0, step);
        source?.Alpha = Maths.MoveTowards(source.Alpha, towardsLiquid ? 0 : 1, step);
    }
}
