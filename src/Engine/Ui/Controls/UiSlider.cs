namespace Engine;

/// <summary>A number that is set by pressing or dragging along its rectangle.</summary>
public sealed class UiSlider : UiControl, IDrag, IUiFollower
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public bool Vertical;

    /// <summary>Travels from end to end inside the rectangle. Without it, the child named <c>handle</c>.</summary>
    public UiRect? Handle;

    /// <summary>Is filled up to the value. Without it, the child named <c>fill</c>.</summary>
    public UiImage? Fill;

    public SceneEvent<float> OnValueChanged = new();

    private float wanted;
    private float grip;

    [Authored]
    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before) Announce(OnValueChanged, Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    protected override bool Swells => false;

    private int Axis => Vertical ? 1 : 0;

    /// <summary>Where the middle of the handle lies at either end, in the slider's own space.</summary>
    private (float From, float To) Travel =>
        (Handle?.ActualSize[Axis] ?? 0) / 2 is var half ? (Rect.Local.Min[Axis] + half, Rect.Local.Max[Axis] - half) : default;

    /// <summary>Sets it without raising the event.</summary>
    public void SetQuietly(float value) => wanted = float.IsNaN(value) ? wanted : value;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A handle that is taken hold of does not jump to the pointer.
        var onHandle = Handle?.Contains(pointer.Position) == true;
        grip = onHandle ? Rect.FromScreen(pointer.Position)[Axis] - Maths.Lerp(Travel.From, Travel.To, Share) : 0;
        if (!onHandle) OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanBeUsed) Share = Maths.InverseLerp(Travel.From, Travel.To, Rect.FromScreen(pointer.Position)[Axis] - grip);
    }

    void IUiFollower.Follow()
    {
        if (Fill is not null) (Fill.FillAmount, Fill.FillMode) = (Share, Vertical ? FillMode.Upwards : FillMode.Rightwards);
        if (Handle is null) return;
        var middle = Transform.ToLocal(Handle.Transform.ToWorld(Handle.Local.Center.At(0)))[Axis];
        var move = Maths.Lerp(Travel.From, Travel.To, Share) - middle;
        if (Math.Abs(move) > 0.01f) Handle.Offset += Vector2.Zero.WithElement(Axis, move);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Handle ??= Object.Child("handle")?.Get<UiRect>();
        Fill ??= Object.Child("fill")?.Get<UiImage>();
    }
}
