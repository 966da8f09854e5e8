namespace Engine;

/// <summary>Something that is drawn: by sorting order, then with lower z in front, then in hierarchy order.</summary>
public abstract class Visual : Component, IFadeable
{
    /// <summary>A higher order is drawn in front.</summary>
    public int Order;

    public Color Color = Color.White;

    /// <summary>The colour's opacity.</summary>
    [Authored]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>An overlay is drawn after the whole world, whatever its z.</summary>
    public virtual bool IsOverlay => false;

    public abstract void Draw(DrawList list);

    protected Matrix3x2 LocalToScreen(DrawList list) => Transform.FlatMatrix * list.WorldToScreen;
}
