namespace Scene32;

/// <summary>
/// A piece of the gargoyle's trail on a tile. It shows while its tile stands on a given cell or, when it joins another piece, while that
/// piece's tile lies beside its own as it does at home and that piece shows.
/// </summary>
public sealed class Blood : Component
{
    public Blood? connectedBlood;

    /// <summary>The cell its tile must stand on, when it joins no other piece.</summary>
    public (int X, int Y) itemPosition = (-1, -1);

    public PuzzleItem parentItem { get; set; } = null!;
    public Puzzle gameCtrl { get; set; } = null!;

    public enum Condition
    {
        ItemPosition = 0,
        ConnectedBlood = 1,
    }

    public Condition ActivityCondition => connectedBlood is not null ? Condition.ConnectedBlood : Condition.ItemPosition;

    public void UpdateActivity() => Object.SetActive(IsConditionsMet());

    /// <summary>Follows the chain to its end; scenes make chains without rings.</summary>
    public bool IsConditionsMet()
    {
        if (parentItem.Animated) return false;
        var here = gameCtrl.PosByPositon(parentItem.Transform.LocalPosition);
        if (connectedBlood is not { } next) return here == itemPosition;
        var there = gameCtrl.PosByPositon(next.parentItem.Transform.LocalPosition);
        var (home, nextHome) = (gameCtrl.GetCorrectPos(parentItem), gameCtrl.GetCorrectPos(next.parentItem));
        return there.X - here.X == nextHome.X - home.X && there.Y - here.Y == nextHome.Y - home.Y && next.IsConditionsMet();
    }
}
