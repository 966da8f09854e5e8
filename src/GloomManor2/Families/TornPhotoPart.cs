/// <summary>A scrap of a <see cref="TornPhoto{TPart}"/>.</summary>
public abstract class TornPhotoPart<TSelf> : FreeDragStack<TSelf>
    where TSelf : TornPhotoPart<TSelf>
{
    /// <summary>From it to the first scrap, in the whole picture.</summary>
    public Vector2 directionToFirst { get; private set; }

    protected TornPhoto<TSelf>? Photo { get; private set; }

    protected override bool CanBeTaken => Photo is { Solved: false };

    public void Initialize(TornPhoto<TSelf> photo)
    {
        Initialize(photo.moveArea.Bounds);
        Photo = photo;
        directionToFirst = (photo.parts[0].Transform.LocalPosition - Transform.LocalPosition).XY;
    }

    protected override void OnDropped()
    {
        base.OnDropped();
        Photo?.OnPartMoved();
    }
}
