using Workshop;

namespace Game.Tests;

public sealed partial class TestGame
{
    public List<string> Items => Game.Items;

    /// <summary>The game at its title screen.</summary>
    public static TestGame Start(IFolder? extraContent = null, RunOptions? options = null) => Empty(extraContent, options).Do(game => game.StartAtTitle());

    /// <summary>A new game in that scene.</summary>
    public static TestGame In(string scene, IFolder? extraContent = null, RunOptions? options = null) => Empty(extraContent, options).Do(game => game.NewGameIn(scene));

    public bool Holds(string state) => Game.State(state) == "True";

    public TestGame Use(string item, string on) => Do(game => new Performer(game).Use(item, on));

    public TestGame Combine(string item, string with) => Do(game => new Performer(game).Combine(item, with));

    /// <summary>Ends the game, by closing it or by a kill, starts it again, and presses Continue.</summary>
    public TestGame Restart(bool kill = false)
    {
        Game.Relaunch(kill);
        Mount();
        return Do(game => new AutoPlayer(game).Continue());
    }

    public TestGame RestartAtTitle()
    {
        Game.Relaunch(kill: false);
        Mount();
        return Do(game => game.StartAtTitle());
    }

    private TestGame Do(Action<GameRun> action) => Do(() => action(Game));
}
