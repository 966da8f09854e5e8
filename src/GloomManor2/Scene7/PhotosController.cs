namespace Scene7;

/// <summary>The corridor's row of staff photographs, put back in the order of their years.</summary>
public sealed class PhotosController : SwapOnDrop<Photo>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_PHOTOS_";

    public SoundClip? photoMoveSound;
    public Photo[] photos = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override Photo[] Pieces => photos;

    protected override SoundClip? MoveSound => photoMoveSound;

    public override void Solve()
    {
        if (!Solved) base.Solve();
    }
}
