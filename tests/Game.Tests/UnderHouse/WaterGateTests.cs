/*
 * Ends a chapter in a running game and checks what remains afterwards. The automatic player works
 * the room up to the gateway, taps then lead through the closing picture, and the chapter list
 * comes last. Buttons, coins and options are stored before play starts, because the later checks
 * compare the picture and the kept values with them.
 */
using Workshop;

namespace Game.Tests;

public sealed class WaterGateTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void The_gate_leads_to_the_closing_picture_which_ends_the_chapter_and_opens_the_third_on_the_list(int buttons)
    {
        using var game = TestGame.In("Scene32");
        var options = new Options.Config(mute: false, musicVolume: 0.25f, soundsVolume: 0.5f, useAccelerometer: false, multitouch: false);
        game.Run(() =>
        {
            DezariZozoz.Instance.Collectables.Set("DollButton", buttons);
            HintSystem.inst.Coins = 3;
            Options.inst.SetConfig(options, save: true);
        });
        var player = new AutoPlayer(game.Game);
        player.PlayRoom(5);
        Assert.Equal("go-through", player.Step);

        game.Tap("gateway").Wait(3);
        Assert.Equal("across", game.Game.State("View"));
        Assert.Equal(buttons == 5, game.Shows("coat-done") && game.Shows("first-word"));
        Assert.Equal(buttons < 5, game.Shows("coat-open") && !game.Shows("first-word"));
        // With two buttons the expected row is true, true, false, false, false: up to the stored
        // count a button must show and its thread must not.
        Assert.Equal(
            [.. Enumerable.Range(1, 5).Select(button => button <= buttons)],
            Enumerable.Range(1, 5).Select(button => game.Shows($"button-{button}") && !game.Shows($"thread-{button}")).ToArray());

        game.Tap("across").Wait(3);
        game.Run(() =>
        {
            Assert.True(ChaptersManager.Chapter2Completed);
            Assert.Equal(3, HintSystem.inst.Coins);
            Assert.Equal(options, Options.inst.GetConfig());
            // The room's solved flag must be absent by now, while the coins and options checked
            // above have stayed.
            Assert.False(Preferences.Has("p_GARGOYLE_Solved"));
        });
        // The automatic player sees the list, and that the third chapter has no rooms here to begin.
        var seen = false;
        Assert.False(player.BeginNextChapter(() => seen = true));
        Assert.True(seen && game.Shows("chapter-3/open/no-rooms") && !game.Shows("begin-3"));
        Assert.True(game.Run(() => UiMainMenu.Chapter3Unlocked));
    }
}
