/*
 * Plays two kinds of text code lock, set up from YAML with expected text 12 and room for two
 * characters, and listens for their notices through a Watcher. Each test types through AppendText,
 * then re-enters the room to see the entry come back from Preferences.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class TextCodeLockTests
{
    [Fact]
    public void A_lock_that_checks_itself_is_open_only_while_it_notifies_of_a_full_entry() => TestGame.Isolated(game =>
    {
        var codelock = Open(game);
        var watcher = new Watcher(codelock);
        // Full entries are checked and then cleared: 21 gives false, 12 gives true, and the fifth
        // key leaves 1.
        foreach (var key in "21121") codelock.AppendText(key.ToString());
        Assert.Equal([false, true], watcher.Heard);
        Assert.Equal("1", codelock.text.Text);

        Reenter(game);
        Assert.Equal(("1", "1"), (Find<TextCodeLock>().text.Text, Preferences.GetString("p_CODELOCK2_Text")));
    }, Lock("Scene13.Codelock"));

    [Fact]
    public void A_lock_with_an_enter_key_keeps_its_entry_and_notifies_only_when_asked() => TestGame.Isolated(game =>
    {
        var keypad = (Scene7.CodeLock)Open(game);
        var watcher = new Watcher(keypad);
        // The third key finds the entry full, so 12 stays.
        foreach (var key in "123") keypad.AppendText(key.ToString());
        Assert.Empty(watcher.Heard);
        keypad.ValidateText();
        Assert.Equal([true], watcher.Heard);

        Reenter(game);
        Assert.True(Find<TextCodeLock>().CalcLogicResult());
        Assert.Equal("12", Preferences.GetString("p_CODELOCK_Text"));
    }, Lock("Scene7.CodeLock"));

    private static MemoryFolder Lock(string kind) => With($$"""
        {{kind}}: { expectedText: "12", maxLength: 2, text: display }
        objects: { display: { readout: { size: [200, 60], fontSize: 40 } } }
        """);

    private static TextCodeLock Open(TestGame game)
    {
        Reenter(game);
        return Find<TextCodeLock>();
    }
}
