/*
 * Checks how progress, guarded numbers, observables and collections are laid out in the
 * preferences and read back. The tests write through one helper and then look at, edit or delete
 * the raw entries, so they fix the key names as well as the values. Each runs in an isolated game
 * and starts without saved entries.
 */
using Custom;

namespace Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void Progress_lies_under_the_prefix_and_name_and_only_a_missing_key_gives_the_default() => TestGame.Isolated(_ =>
    {
        Utils.SetProgressFlag("Solved", "p_GLOBE_", false);
        Assert.Equal(0, Preferences.All["p_GLOBE_Solved"]);
        // A stored false is an entry with 0 and wins over the default. The same name under another
        // prefix has no entry, so there the default is returned.
        Assert.False(Utils.GetProgressFlag("Solved", "p_GLOBE_", defaultValue: true));
        Assert.True(Utils.GetProgressFlag("Solved", "p_DOOR_", defaultValue: true));
        Assert.False(Utils.GetProgressState("Lid", "s_", out var _));
        Utils.SetProgressState("Lid", "s_", "");
        Assert.True(Utils.GetProgressState("Lid", "s_", out var _));
    });

    /// <summary>
    /// A guarded number consists of three entries: the value, the key used and a check text.
    /// Changing any one of them makes the reading fall back to 7 instead of the saved 5.
    /// </summary>
    [Theory]
    [InlineData("coins", 6)]
    [InlineData("coins_used_key", 4)]
    [InlineData("coins_used_key", -1)]
    [InlineData("coins_encryption_check", 0)]
    public void An_edited_number_reads_as_the_default(string entry, int edit) => TestGame.Isolated(_ =>
    {
        PrefsEncrypted.SetInt("coins", 5);
        Assert.Equal(5, PrefsEncrypted.GetInt("coins", 7));
        Preferences.SetInt(entry, edit);
        Assert.Equal(7, PrefsEncrypted.GetInt("coins", 7));
    });

    // These digests are in players' saves: a change of the format, or of a text in the settings, would lose their coins.
    [Theory]
    [InlineData(0, "5d946c9aa9b6e0a343d6c29d07948e78")]
    [InlineData(1, "8b964d9070c5d05cf38c6ee17f109a2e")]
    [InlineData(2, "28997a3b047164b35144c0affdfe9268")]
    [InlineData(3, "f04c987e5608833df9946a3675ae552a")]
    public void A_number_saved_by_an_earlier_build_still_reads(int salt, string digest) => TestGame.Isolated(_ =>
    {
        // The entries are written directly and not through SetInt of PrefsEncrypted, so only the
        // reading side is tested, against fixed digests. The same number has a different digest
        // for each salt.
        Preferences.SetInt("coins", -12);
        Preferences.SetInt("coins_used_key", salt);
        Preferences.SetString("coins_encryption_check", digest);
        Assert.Equal(-12, PrefsEncrypted.GetInt("coins"));
    });

    [Fact]
    public void An_observable_saves_and_tells_only_of_real_changes() => TestGame.Isolated(_ =>
    {
        var heard = new List<bool>();
        var mute = Make();
        mute.AddListenerDelegate(heard.Add);
        mute.Value = true;
        // The value already was true by default, so assigning true writes no entry.
        Assert.False(Preferences.Has("mute"));
        mute.Value = false;
        Assert.Equal([true, false], heard);
        // A new observable with the default true reads false, which shows that the change was
        // stored.
        Assert.False(Make().Value);

        static ObservableValue<bool> Make() => new(ObservableValue<bool>.GetBoolPref, ObservableValue<bool>.SetBoolPref, "mute", true);
    });

    [Fact]
    public void A_collection_loads_up_to_its_saved_length_and_a_vector_axis_by_axis() => TestGame.Isolated(_ =>
    {
        // The 9 must disappear, since loading replaces what the list held.
        List<int> loaded = [9];
        PlumUtils.SaveCollection([1, 2, 3, 4], "jars", "p_");
        PlumUtils.SaveCollection([5, 6], "jars", "p_");
        // The saved length is 2 by now, but the old 3 and 4 still lie at indexes 2 and 3.
        // Appending overwrites the 3 with 7 and raises the length to 3, so loading stops before
        // the 4.
        PlumUtils.AppendToSavedCollection(7, "jars", "p_");
        PlumUtils.LoadCollection(loaded, "jars", "p_");
        Assert.Equal([5, 6, 7], loaded);
        PlumUtils.DeleteCollection("jars", "p_");
        // Deleting also goes by the saved length, so the entry at index 3 from the first, longer
        // save remains.
        Assert.Equal(["p_jars3"], Preferences.All.Keys);

        PlumUtils.SaveVector3("cog", "p_", new Vector3(1, 2, 3));
        Preferences.Delete("p_cog_y");
        // Each axis has its own entry, so only the missing y takes the 8 from the default.
        Assert.Equal(new Vector3(1, 8, 3), PlumUtils.LoadVector3("cog", "p_", new Vector3(8)));
    });
}
