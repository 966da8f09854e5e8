/*
 * Checks the bookcase puzzle, where spelling the word is not enough: identical letters must also
 * stand in their own places. The bookcase is made open through its checkpoint and a restart, then
 * pairs of books are tapped to exchange them.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class DispensaryTests
{
    [Fact]
    public void Books_that_spell_the_word_over_a_broken_picture_are_answered_and_only_the_whole_picture_opens_the_hatch()
    {
        using var game = TestGame.In("Scene5");
        game.Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint("BookcaseOpen", "True"));
        game.Restart().Wait(0.5).Tap("bookcase").Wait(0.5);

        // Reversed but for book-4 they read BAYLULL; these swaps spell LULLABY with two of the Ls in each other's places.
        foreach (var (first, second) in new[] { ("book-6", "book-1"), ("book-5", "book-2"), ("book-7", "book-4") })
            game.Tap(first).Tap(second).Wait(1.5);
        Assert.DoesNotContain("picture along the spines", Said(game));
        // Only this exchange completes the word, leaving book-3 and book-4 crossed. That earns the
        // hint; uncrossing them solves it.
        game.Tap("book-7").Tap("book-3").Wait(1.5);
        Assert.False(game.Holds("BooksSolved"));
        Assert.Contains("picture along the spines", Said(game));

        game.Tap("book-4").Tap("book-3").Wait(1.5);
        Assert.True(game.Holds("BooksSolved"));
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");
}
