/*
 * Adds up how far the flask travels during one drag and, on release, either puts it back or starts
 * its flight. DragPiece's hooks do the measuring, OnDropped compares the sum with
 * requiredDistance, and FlyOut makes both moves through MoveTo. The running routine also bars
 * another drag.
 */
namespace Scene8;

/// <summary>The mixed flask: shaken hard enough by dragging it to and fro, it flies to the middle of the view, then off to the right.</summary>
public sealed class Shaker : DragPiece<Shaker>
{
    public float requiredDistance = 3;
    public float animMoveSpeed = 10;
    public float animShowTime = 1;
    public SceneEvent onShaked = new();
    public SceneEvent onAddedToInventory = new();

    public float totalShakeDistance { get; private set; }

    private Vector3 initialPosition;
    private bool initialized;
    /// <summary>
    /// Not cleared when the flight ends: only OnDisable does that, so until then the flask can't be
    /// taken again.
    /// </summary>
    private Routine? animRoutine;

    protected override bool CanBeTaken => animRoutine is null;

    protected override void OnCreate()
    {
        initialPosition = Transform.LocalPosition;
        initialized = true;
    }

    protected override void OnTaken(PointerEvent pointer)
    {
        Transform.Position = dragStartPos.XY.At(dragStartPos.Z - 1);
        totalShakeDistance = 0;
    }

    protected override void DragTo(Vector3 lifted)
    {
        // Path length counts, not displacement: three strokes of 1 unit to and fro give 3, which
        // meets the default.
        totalShakeDistance += Vector3.Distance(Transform.Position, lifted);
        Transform.Position = lifted;
    }

    protected override void OnDropped()
    {
        if (totalShakeDistance < requiredDistance)
        {
            Transform.LocalPosition = initialPosition;
            Miss();
            return;
        }

        onShaked.Invoke();
        animRoutine = StartRoutine(FlyOut());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        animRoutine?.Stop();
        animRoutine = null;
        // Without the flag, a disable before OnCreate would move the flask to the zero vector.
        if (initialized) Transform.LocalPosition = initialPosition;
    }

    private IEnumerator FlyOut()
    {
        var camera = Camera.Main;
        var taken = 0f;
        yield return MoveTo(camera.ViewportToWorld(new Vector2(0.5f, 0.5f)), spent => taken += spent);
        // The flight counts towards the show time: after 0.4 s of moving, a show time of 1 leaves
        // 0.6 s to wait.
        if (animShowTime - taken > 0) yield return Wait.Seconds(animShowTime - taken);
        yield return MoveTo(camera.ViewportToWorld(new Vector2(1.1f, 0.5f)), _ => { });
        onAddedToInventory.Invoke();
        Transform.LocalPosition = initialPosition;
    }

    private IEnumerator MoveTo(Vector3 point, Action<float> spent)
    {
        var target = point.XY.At(Transform.Position.Z);
        // The exact comparison needs a speed above zero and steps that end on the target itself.
        while (Transform.Position != target)
        {
            yield return null;
            Transform.Position = Maths.MoveTowards(Transform.Position, target, animMoveSpeed * Time.DeltaTime);
            spent(Time.DeltaTime);
        }
    }
}
