/// <summary>One part of a <see cref="RingSwap{TPart}"/>: a piece of the picture that turns about the ring's centre.</summary>
public abstract class RingSwapPart : OnColliderClick
{
    /// <summary>The marker shown while the part is picked.</summary>
    public SceneObject selection = null!;

    /// <summary>The part's picture, which takes the tint of a part on its place.</summary>
    public SpriteView sr = null!;

    public Transform tr { get; private set; } = null!;

    /// <summary>The angle it was drawn at, which is its place.</summary>
    public float CorrectRotation { get; private set; }

    public Color initialColor { get; private set; }

    /// <summary>Its turn, from -180 up to, but without, 180.</summary>
    public float ZRot
    {
        get => Roll(tr.LocalAngle);
        set => tr.LocalAngle = Roll(value);
    }

    public bool OnPlace => ZRot == CorrectRotation;

    public bool Selected
    {
        get => selection.ActiveSelf;
        set => selection.SetActive(value);
    }

    public static float Roll(float angle) => PlumUtils.RollValueF(angle, -180, 180);

    public void Initialize()
    {
        tr = Transform;
        Selected = false;
        CorrectRotation = ZRot;
        initialColor = sr.Color;
    }

    /// <summary>Tints it with the colour when it is on its place, and gives it back its own colour when it is not.</summary>
    public void UpdateColor(Color color) => sr.Color = OnPlace ? color : initialColor;

    public void SetInitialColor() => sr.Color = initialColor;
}
