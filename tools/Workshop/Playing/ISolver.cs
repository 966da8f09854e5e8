namespace Workshop;

/// <summary>Solves a puzzle that shuffles at random or runs in real time, as a player would: it looks at what is shown, and points.</summary>
public interface ISolver
{
    void Solve(Player player);
}
