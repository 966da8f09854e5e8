namespace Engine;

/// <summary>How a picture meets what lies behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Darkens what lies behind, as a light does. Alpha fades it toward no effect.</summary>
    Multiply,
}
