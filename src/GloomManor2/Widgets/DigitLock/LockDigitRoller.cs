/// <summary>One digit of a lock. Its object has a box collider and, as its first child, the picture of the digit.</summary>
public class LockDigitRoller : Component, IPointerDown, IDrag, IPointerUp, IPointerClick, IValidated
{
    /// <summary>Its digit's place in the code; -1 stands for its place in the lock's list.</summary>
    public int rollerNum = -1;

    public RollType type;

    /// <summary>The drag, in local units, of half a step.</summary>
    public float minAlphaDist = 1;

    /// <summary>The digit's tilt at the edge of a step, in degrees about each axis.</summary>
    public Vector3 rotation;

    /// <summary>Called when a press is let go and its digit stays as it was: a tap between its arrows, or a drag that rolled back.</summary>
    public SceneEvent unturned = new();

    [NotAuthored]
    public LockDigitsWindow window = null!;

    private Pose? start;
    private float downY;
    private float dragY;
    private bool pressed;
    private bool dragged;

    public enum RollType
    {
        Drag,
        Click,
    }

    public int curNumber
    {
        get;
        set => Show(field = value);
    }

    public bool isBlocked
    {
        get;
        set
        {
            field = value;
            if (value && pressed) Settle();
        }
    }

    public SpriteView spriteRenderer => field ??= Object.Children[0].Require<SpriteView>();

    public ISpritesProvider spritesProvider => field ??= Get<ISpritesProvider>() ?? window;

    /// <summary>The digit that is on show, which runs ahead of <see cref="curNumber"/> while it rolls.</summary>
    public int ShownNumber { get; private set; }

    private Pose Start => start ??= new Pose(spriteRenderer);

    public void OnPointerClick(PointerEvent pointer) => OnClick(increment: true);

    public void OnClick(bool increment)
    {
        if (isBlocked || type != RollType.Click) return;
        Tick();
        Confirm(Wrap(curNumber + (increment ? 1 : -1)));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        (pressed, dragged) = (!isBlocked && type == RollType.Drag, false);
        downY = dragY = HeightOf(pointer);
    }

    public void OnDrag(PointerEvent pointer) => (dragged, dragY) = (true, HeightOf(pointer));

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pressed) return;
        var before = curNumber;
        Settle();
        if (dragged) Confirm(CalcDigitByDrag(dragY - downY, curNumber));
        else if (ZoneOf(downY) is not 0 and var step && step == ZoneOf(HeightOf(pointer))) Confirm(Wrap(curNumber + step));
        if (curNumber == before) unturned.Invoke();
    }

    /// <summary>The digit slides with the drag, fades towards the edge of a step, and the next comes in from the other side.</summary>
    public void HandleDrag(Vector3 drag, bool playSound = true)
    {
        var digit = CalcDigitByDrag(drag.Y, window.combination[rollerNum]);
        if (digit != ShownNumber && playSound) Tick();
        Show(digit);
        Roll(PlumUtils.RollValueF(drag.Y, -minAlphaDist, minAlphaDist));
    }

    public void ResetSprite() => Roll(0);

    /// <summary>Ends any press or roll, and shows the digit that counts.</summary>
    public void Settle()
    {
        pressed = false;
        Show(curNumber);
        ResetSprite();
    }

    public void SetCurNumberByActiveSprite() => Confirm(ShownNumber);

    public void Confirm(int digit)
    {
        curNumber = digit;
        window.ConfirmOnNumberChange(rollerNum, digit);
    }

    public void Validate(Action<string> reportMistake)
    {
        if (Get<BoxShape>() is null) reportMistake("A roller needs 'hit: box'.");
        if (Object.Children is not [var digit, ..] || digit.Get<SpriteView>() is null) reportMistake("Its first child must be the digit.");
        if (minAlphaDist <= 0) reportMistake("minAlphaDist must be above 0.");
    }

    protected override void OnCreate() => start = Start;

    protected override void OnUpdate()
    {
        if (pressed) HandleDrag(new Vector3(0, dragY - downY, 0));
    }

    protected override void OnDisable()
    {
        if (pressed) Settle();
    }

    private int CalcDigitByDrag(float distance, int current)
    {
        var steps = Math.Abs(distance) <= minAlphaDist ? 0 : (int)((Math.Abs(distance) - minAlphaDist) / (2 * minAlphaDist) + 1);
        return Wrap(current - Math.Sign(distance) * steps);
    }

    /// <summary>1 in the upper third of the box, -1 in the lower, 0 between.</summary>
    private int ZoneOf(float y) => Math.Abs(y) > Require<BoxShape>().Size.Y / 6 ? Math.Sign(y) : 0;

    private float HeightOf(PointerEvent pointer) => Transform.ToLocal(pointer.WorldPosition).Y;

    private int Wrap(int digit) => PlumUtils.RollValueI(digit, 0, spritesProvider.Sprites.Count - 1);

    private void Tick() => window.snd.OrNull()?.PlayRand("tick");

    private void Show(int digit)
    {
        if (spritesProvider.Sprites.ElementAtOrDefault(digit) is { } sprite) (spriteRenderer.Sprite, ShownNumber) = (sprite, digit);
        else Log.Error("Cannot get sprite from provider", Object);
    }

    private void Roll(float offset)
    {
        var (rest, share, digit) = (Start, offset / minAlphaDist, spriteRenderer.Transform);
        spriteRenderer.Color = Color.White with { A = rest.InitialAlpha * (1 - Math.Abs(share)) };
        digit.LocalPosition = rest.Position + new Vector3(0, offset, 0);
        digit.Tilt = rest.Tilt + rotation.XY * share;
        digit.LocalAngle = rest.Angle + rotation.Z * share;
    }

    private sealed record Pose(Vector3 Position, Vector2 Tilt, float Angle, float InitialAlpha)
    {
        public Pose(SpriteView digit)
            : this(digit.Transform.LocalPosition, digit.Transform.Tilt, digit.Transform.LocalAngle, digit.Alpha == 0 ? 1 : digit.Alpha)
        {
        }
    }
}
