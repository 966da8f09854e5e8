/// <summary>
/// The pawl of a crank that winds one way only. The crank itself ignores a turn against it; the pawl catches it, once in a hold,
/// when the player has pushed that way far enough to mean it, so that a wrong way is answered.
/// </summary>
public sealed class CrankPawl : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>The crank it sits on.</summary>
    public Charger charger = null!;

    /// <summary>Degrees turned against the crank, without a turn the right way between, before it catches.</summary>
    public float catchAngle = 40;

    public SceneEvent Caught = new();

    private readonly DialDrag drag = new();
    private float against;
    private bool caught;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (drag.Begin(pointer, charger.Transform)) (against, caught) = (0, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (drag.Turn(pointer, charger.Transform) is not { } turn || turn == 0) return;
        against = charger.IsValidAngle(turn) ? 0 : against + Math.Abs(turn);
        if (caught || against < catchAngle) return;
        caught = true;
        Caught.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => drag.End(pointer.Id);

    protected override void OnDisable() => drag.Stop();
}
