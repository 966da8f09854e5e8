namespace Workshop;

/// <summary>
/// Beats the box room's chest at noughts and crosses from whatever its board shows: it lays noughts down the left, the line that the
/// chest never blocks, and where a cross already stands there it plays out the board elsewhere until the chest wipes it. It waits for
/// the chest's answer after every nought, as a player does.
/// </summary>
public sealed class ChestSolver : ISolver
{
    private const int MostTaps = 24;

    private static readonly string[] Left = ["bl", "ml", "tl"];
    private static readonly string[] Elsewhere = ["bm", "br", "mr", "tr"];

    public void Solve(Player player)
    {
        player.Find("tl");
        for (var taps = 0; taps <= MostTaps; taps++)
        {
            if (!player.WaitUntil(() => player.Shown("blocker").Count == 0)) throw new PlayException("The chest never finishes its turn.");
            var board = player.Look(() => Left.Concat(Elsewhere).ToDictionary(cell => cell, cell => Mark(player, cell)));
            if (Left.All(cell => board[cell] == 'O')) return;
            var spoilt = Left.Any(cell => board[cell] == 'X');
            var next = (spoilt ? Elsewhere : Left).Concat(Left).Concat(Elsewhere).FirstOrDefault(cell => board[cell] == ' ')
                ?? throw new PlayException("The chest's board is full and stays so.");
            player.Tap(next);
        }

        throw new PlayException($"The chest is not beaten after {MostTaps} noughts.");
    }

    // What a cell shows: the chest's cross, a nought, or nothing.
    private static char Mark(Player player, string cell)
    {
        var shows = player.Find(cell).Get<SpriteView>()?.Sprite;
        if (shows is null) return ' ';
        return shows == player.Find("cross").Get<SpriteView>()?.Sprite ? 'X' : 'O';
    }
}
