/*
 * Checks the rating dialog and the title's link buttons, both of which depend on the links in
 * settings.yaml. The constructor writes a file with two links, and since xUnit makes a new
 * instance for each test, each has a folder of its own until Dispose. Tests that need the links
 * pass that folder to the game, and Host.Opened tells which addresses were opened.
 */
using Workshop;

namespace Game.Tests;

public sealed class RatingTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("rating-").FullName;

    public RatingTests() => File.WriteAllText(Path.Combine(data, "settings.yaml"), """
        hosts: { web: [], daytime: [], chapters: '', priority: '' }
        links: { rate: 'https://store.invalid/manor', MothWinter: 'https://store.invalid/moth' }
        """);

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void Only_links_that_are_given_have_buttons_and_a_good_rating_leads_to_the_store()
    {
        using var game = SmallManor.Start(new RunOptions { DataFolder = data });
        Assert.False(game.Shows("more-games") || game.Shows("salt-lantern"));
        game.Tap("moth-winter").Tap("rate").Tap("star-5").Tap("send").Wait(3);
        // The order matters: the other game's link is opened by its button, the store only after
        // five stars are sent.
        Assert.Equal(["/moth", "/manor"], game.Game.Host.Opened.Select(address => address.AbsolutePath));
        Assert.True(game.Shows("rating"));

        // Losing and regaining focus plays the player's trip to the store and back, which is what
        // closes the dialog here.
        game.Run(() => App.HasFocus = false);
        game.Run(() => App.HasFocus = true);
        Assert.False(game.Shows("rating") || game.Shows("rate"));
    }

    [Fact]
    public void A_dialog_closed_while_it_thanks_reopens_fresh_and_a_poor_rating_opens_nothing()
    {
        using var game = SmallManor.Start(new RunOptions { DataFolder = data });
        game.Tap("rate").Tap("star-5").Tap("send").Tap("rating/page/close").Tap("rate");
        Assert.False(game.Shows("thanks") || game.Shows("lit-1"));

        // A later star replaces an earlier one, so going from 4 to 2 must put out the third.
        game.Tap("star-4").Tap("star-2");
        Assert.True(game.Shows("lit-2") && !game.Shows("lit-3"));
        game.Tap("send").Wait(3);
        Assert.False(game.Shows("rating") || game.Shows("rate"));
        Assert.Empty(game.Game.Host.Opened);
    }

    [Fact]
    public void As_shipped_nothing_asks_for_a_rating()
    {
        using var game = SmallManor.Start();
        Assert.False(game.Shows("rate"));
    }
}
