namespace Scene17;

/// <summary>A scrap of the house photograph. It is dragged like any scrap, and a tap that did not move it turns it by 45 degrees, counter-clockwise.</summary>
public sealed class Part : TornPhotoPart<Part>, IPointerClick
{
    private const float TurnStep = 45;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 180;

    /// <summary>Where it lies, and how it is turned, while the photograph is torn.</summary>
    public Transform? shuffledPosition;

    private Routine? rotateAnim;
    private float startRotation;
    private bool dragged;

    public bool IsTurning => rotateAnim is { IsRunning: true };

    private static Scene17.Photo? Owner => Scene17.Photo.Instance.OrNull();

    protected override bool CanBeTaken => base.CanBeTaken && Owner is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Once the picture is whole, its scraps stay as they are.
        if (dragged || selected is not null || IsTurning || Owner is not { Solved: false }) return;
        startRotation = Transform.LocalAngle;
        Owner.PlayTurnSound();
        rotateAnim = StartRoutine(AnimRotate(DialDrag.Wrap(startRotation + TurnStep)));
    }

    /// <summary>Ends a turn where it is and lets go: the photograph is about to place it.</summary>
    public void Settle()
    {
        rotateAnim?.Stop();
        rotateAnim = null;
        LetGo();
        Transform.LocalAngle = 0;
    }

    protected override void OnTaken(PointerEvent pointer) => dragged = false;

    protected override void DragTo(Vector3 lifted)
    {
        if (IsTurning) return;
        dragged = true;
        base.DragTo(lifted);
    }

    // A release during a turn still lets go, or a double click would leave it held and every other scrap dead.
    protected override void OnDropped()
    {
        if (IsTurning) return;
        Owner?.Lay(this);
        base.OnDropped();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsTurning) return;
        rotateAnim!.Stop();
        rotateAnim = null;
        Transform.LocalAngle = startRotation;
    }

    private IEnumerator AnimRotate(float target)
    {
        while (DialDrag.Wrap(Transform.LocalAngle) != target)
        {
            Transform.LocalAngle = Maths.MoveTowardsAngle(DialDrag.Wrap(Transform.LocalAngle), target, Time.DeltaTime * rotationSpeed);
            yield return null;
        }

        rotateAnim = null;
        Owner?.FitBeside(this);
        Owner?.OnPartMoved();
    }
}
