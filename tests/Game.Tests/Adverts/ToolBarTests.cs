/*
 * Opens the tool bar in its two ways, by a sequence of drags and taps and by repeated taps on a
 * trusted device, and restarts the game to see whether it stays open. The first way must be
 * forgotten by a restart and the second must survive it.
 */
namespace Game.Tests;

public sealed class ToolBarTests
{
    [Fact]
    public void The_gestures_open_the_tools_for_this_run_only()
    {
        using var game = TestGame.Start();
        var middle = new Vector2(1100, 540);
        Assert.False(game.Shows("open-tools") || game.Player.CanReach("trusted-area"));
        // Each pair is a direction, stretched to a drag of 400 from the middle; the two taps after
        // the loop complete the sequence.
        foreach (var (x, y) in ((int, int)[])[(0, 1), (0, -1), (0, -1), (0, 1), (0, 1), (-1, 0), (-1, 0), (1, 0), (1, 0)])
        {
            game.Player.Drag(middle, middle + new Vector2(x, y) * 400);
        }

        game.Player.Tap(middle);
        game.Player.Tap(middle);

        // A long diagonal is no gesture, and must not match the code again.
        game.Player.Drag(middle, middle + new Vector2(300));
        game.Tap("open-tools").Tap("General");
        Assert.Contains("Android SDK level = -1", game.Player.Find("app-info").Require<UiInput>().Text);
        game.Tap("open-tools").Tap("Consent").Tap("reset");
        Assert.False(game.Shows("app-info"));
        Assert.Contains("ConsentStatus: NotRequired", game.Player.Find("status").Require<UiText>().Text);
        game.Tap("open-tools").Tap("Ads").Tap("Banner-BackFill");
        Assert.True(game.Shows("banner_Top"));
        game.Tap("Banner-BackFill").Tap("Interstitial-BackFill").Tap("advert-close").Tap("close-panel");
        Assert.False(game.Shows("banner_Top") || game.RestartAtTitle().Shows("open-tools"));
    }

    [Fact]
    public void Ten_taps_open_them_for_good_on_a_trusted_device()
    {
        var settings = File.ReadAllText(Path.Combine(Workshop.Repository.Content, "settings.yaml"));
        // The device counts as trusted because its identifier, set below, is in this list.
        var trusting = new MemoryFolder().With("settings.yaml", settings.Replace("trustedDevices: []", "trustedDevices: [ours]"));
        using var game = TestGame.Start(trusting, new() { Adjust = host => host with { Device = new() { Identifier = "ours" } } });
        for (var taps = 0; taps < 10; taps++)
        {
            // Checked after zero to nine taps; the tenth is judged only after the restart.
            Assert.False(game.Shows("open-tools"));
            game.Tap("trusted-area");
        }

        Assert.True(game.RestartAtTitle().Shows("open-tools"));
    }
}
