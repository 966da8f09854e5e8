namespace Workshop;

/// <summary>
/// Sets the clock tower's strike plate to 08:42 from whatever it shows: it reads each window by its lit slats and presses the brass
/// pushes until the figures come round. The ones of the minutes go first, since nine carries into their tens.
/// </summary>
public sealed class StrikePlateSolver : ISolver
{
    private const int MostPresses = 24;

    // The slats that are lit for each figure, in the order top, top left, top right, middle, bottom left, bottom right, bottom.
    private static readonly string[] Figures =
        ["1110111", "0010010", "1011101", "1011011", "0111010", "1101011", "1101111", "1010010", "1111111", "1111011"];

    private static readonly string[] Slats = ["t", "tl", "tr", "m", "bl", "br", "b"];

    public void Solve(Player player)
    {
        player.Find("push-1");
        Press(player, "push-4", () => Shown(player, 4) == 2);
        Press(player, "push-3", () => Shown(player, 3) == 4);
        Press(player, "push-2", () => (10 * Shown(player, 1) + Shown(player, 2)) % 12 == 8);
    }

    private static void Press(Player player, string push, Func<bool> done)
    {
        for (var presses = 0; !done(); presses++)
        {
            if (presses == MostPresses) throw new PlayException($"The strike plate's {push} never brought its figure round.");
            player.Tap(push);
        }
    }

    private static int Shown(Player player, int window)
    {
        var lit = string.Concat(Slats.Select(slat => player.Shown($"d{window}-{slat}").Count > 0 ? '1' : '0'));
        var figure = Array.IndexOf(Figures, lit);
        return figure >= 0 ? figure : throw new PlayException($"Window {window} of the strike plate shows no figure.");
    }
}
