using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The library: the case of six volumes behind a padlocked grille.</summary>
public sealed class LibraryTests
{
    [Fact]
    public void The_grille_stays_open_once_unlocked_in_both_views_after_the_shelf_opens_and_after_a_restart()
    {
        using var game = TestGame.In("Scene21");
        game.Tap("drawer").Wait(1).Tap("grille-key").Wait(1.5).Tap("case").Wait(1).Use("GrilleKey", "grille").Wait(1.5);
        Assert.True(Swung(game, "grille"));

        foreach (var book in (int[])[4, 6, 5, 1, 3]) game.Tap($"book-{book}").Wait(0.5);
        game.Wait(2);
        Assert.True(game.Holds("ShelfOpen"));
        Assert.True(Swung(game, "grille"));
        game.Tap("back").Wait(1.5);
        Assert.True(Swung(game, "case-grille"));

        game.Restart().Wait(1);
        Assert.True(Swung(game, "case-grille"));
        game.Tap("case").Wait(1);
        Assert.True(Swung(game, "grille"));
    }

    // Swung open, the grille is seen edge on and from behind: its width turns over.
    private static bool Swung(TestGame game, string grille) => game.Run(() => Thing(grille).Transform.LocalScale.X < 0);
}
