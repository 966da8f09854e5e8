namespace Engine;

/// <summary>How a text is set.</summary>
public readonly record struct TextStyle()
{
    /// <summary>A font family of the system; without one, the usual serif.</summary>
    public string? Font { get; init; }

    public float Size { get; init; } = 36;

    /// <summary>The size down to which the text shrinks to fit its box; 0 keeps the size.</summary>
    public float MinSize { get; init; }

    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool Wrap { get; init; }
    public TextAlign Align { get; init; }
    public float LineSpacing { get; init; } = 1;

    internal FontChoice Choice => new(Font, Bold, Italic);
}
