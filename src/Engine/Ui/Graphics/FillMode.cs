namespace Engine;

/// <summary>The way in which an image fills up.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise from the top.</summary>
    Round,
}
