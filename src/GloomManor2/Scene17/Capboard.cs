namespace Scene17;

/// <summary>The nursery wardrobe. It is solved while every hook in front of the nail puller is free, and unsolved again when a garment goes back on one.</summary>
public sealed class Capboard : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CAPBOARD_";

    /// <summary>One of them, at random, is heard after each drop.</summary>
    public SoundClip?[] closesSounds = [];

    public Transform[] nailpullerPositions = null!;
    public Closes[] closes = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void OnClosesMoved(Closes moved)
    {
        if (closesSounds.Length > 0) SoundManager.Play(closesSounds[Rng.Range(0, closesSounds.Length)]);
        var free = !nailpullerPositions.Any(Closes.usedPositions.ContainsKey);
        if (free == Solved) return;
        Solved = free;
        NotifyObserversDirect();
    }

    // The flag is kept as saved; it is not worked out again from the hooks.
    protected override void SetUp()
    {
        foreach (var garment in closes)
        {
            garment.Initialize();
            garment.OnMoved += OnClosesMoved;
        }
    }

    // The hooks are found a frame after the start, when every one of them is in place.
    protected override bool SetsUpAFrameLate => true;

    protected override void OnDestroy()
    {
        foreach (var garment in closes) garment.OrNull()?.OnMoved -= OnClosesMoved;
    }
}
