namespace Engine;

/// <summary>A piece of UI that the player works. It swells under the mouse, darkens when pressed and greys when locked.</summary>
public abstract class UiControl : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float SecondsToAnswer = 0.08f;
    private const float LargestSwell = 0.05f;
    private const float LargestSwellInPixels = 12;
    private static readonly Color HoverTint = new(1, 0.95f, 0.84f);
    private static readonly Color PressTint = new(0.74f, 0.72f, 0.7f);
    private static readonly Color LockedTint = new(0.6f, 0.6f, 0.6f, 0.9f);

    public bool Interactable = true;

    /// <summary>Whether it and all below it show its state.</summary>
    public bool Feedback = true;

    private PointerEvent? press;
    private bool isHovered;
    private float hovered;
    private float pressed;

    /// <summary>Interactable itself, and in every group above it.</summary>
    public bool CanBeUsed
    {
        get
        {
            for (var thing = Object; thing is not null; thing = thing.Parent)
            {
                if (thing.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    public UiRect Rect => field ??= UiRect.Of(Object);

    /// <summary>Off for a control whose parts must stay under the pointer.</summary>
    protected virtual bool Swells => true;

    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => press = pointer;

    public virtual void OnPointerUp(PointerEvent pointer) => press = null;

    protected override void OnCreate() => UiGraphic.MakePickable(Object);

    protected override void OnDisable()
    {
        // A whole canvas that goes, as with its scene, has gone from the screen before its controls.
        if (Interactable && UiCanvas.Above(Object) is { IsShown: true, Pickable: true }) Object.World.Input.NoteVanished(Rect.OnScreen);
        (press, isHovered, hovered, pressed) = (null, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        var isPressed = press is not null && (press.IsDragging ? press.Dragged == Object : isHovered);
        var (step, usable) = (Time.UnscaledDeltaTime / SecondsToAnswer, (isHovered || isPressed) && CanBeUsed);
        hovered = Maths.MoveTowards(hovered, usable ? 1 : 0, step);
        pressed = usable && isPressed ? 1 : Maths.MoveTowards(pressed, 0, step);
    }

    /// <summary>Tells the listeners, unless the value is only being authored or copied.</summary>
    protected void Announce<T>(SceneEvent<T> change, T value)
    {
        if (Object is { IsTemplate: false }) change.Invoke(value);
    }

    /// <summary>The state only changes how it is drawn, so the game's own colours and scales are left alone.</summary>
    internal void ShowState(ref Matrix3x2 spaceToScreen, ref Color tint)
    {
        if (!Feedback || !IsLive) return;
        tint *= Interactable ? Color.Lerp(Color.Lerp(Color.White, HoverTint, hovered), PressTint, pressed) : LockedTint;
        if (!Swells || hovered + pressed == 0) return;
        var area = Rect.Local;
        var swell = Math.Min(LargestSwell, LargestSwellInPixels / Math.Max(area.Width, area.Height)) * (hovered - 2 * pressed);
        spaceToScreen = Matrix3x2.CreateScale(1 + swell, Transform.ToWorld(area.Center.At(0)).XY) * spaceToScreen;
    }
}
