namespace Scene16;

/// <summary>A loose letter of the blackboard. It lies on its <see cref="shuffledPosition"/> until the text is spelt.</summary>
public sealed class Item : FreeDragStack<Item>
{
    public Character character;

    /// <summary>Where it lies while the board is unsolved.</summary>
    public Transform shuffledPosition = null!;

    public SoundClip? dragSound;

    private BlackBoard? board;
    private bool soundPlayed;

    public enum Character
    {
        H,
        E,
        L,
        I,
        S,
        R,
    }

    /// <summary>Where it lies on the board.</summary>
    public Vector2 Place => Transform.LocalPosition.XY;

    protected override bool CanBeTaken => base.CanBeTaken && board is { Solved: false };

    public void Initialize(BlackBoard board)
    {
        Initialize(board.CalcMoveArea());
        this.board = board;
    }

    public void UpdateMoveArea(Rect area) => moveArea = area;

    protected override void DragTo(Vector3 lifted)
    {
        if (!soundPlayed && dragSound is not null) SoundManager.Play(SoundManager.DefaultParams(dragSound, volume: Rng.Range(0.5f, 1)));
        soundPlayed = true;
        base.DragTo(lifted);
    }

    protected override void OnDropped()
    {
        soundPlayed = false;
        base.OnDropped();
        board?.OnItemMoved(this);
    }

    // Unlike the other loose pieces, a letter stays where it was when the board goes away under it.
    protected override void OnDisable()
    {
        LetGo();
        soundPlayed = false;
    }
}
