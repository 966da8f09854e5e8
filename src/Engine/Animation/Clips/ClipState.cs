namespace Engine;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands.</summary>
public sealed class ClipState
{
    private readonly ClipPlayer player;

    internal ClipState(ClipPlayer player, string name, Clip clip) => (this.player, Name, Clip, Loop) = (player, name, clip, clip.Loop);

    public string Name { get; }

    public Clip Clip { get; }

    public float Length => Clip.Length;

    public bool Loop { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Setting it makes this the state that <see cref="ClipPlayer.Sample"/> shows.</summary>
    public float Time
    {
        get => Position;
        set => (Position, player.Shown) = (value, this);
    }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    internal float Position { get; set; }
}
