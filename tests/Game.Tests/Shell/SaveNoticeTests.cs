/*
 * Starts the game on a data folder with a spoilt save and checks that the player is told once, in
 * fitting words and with the folder's path. The notice is then closed and a chapter begun, which
 * gives it the chance to come back.
 */
using Workshop;

namespace Game.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>What the data folder holds, and words that the player's notice must say.</summary>
    [Theory]
    [InlineData("a folder where the save is written aside", "a folder named save.json.new stands where the save is written")]
    [InlineData("a damaged save and a good copy", "the last good copy is loaded")]
    [InlineData("a damaged save alone", "the game begins afresh")]
    public void A_save_that_is_damaged_or_cannot_be_written_is_told_once_with_where(string folder, string words)
    {
        const string notice = "Trouble/page/message";
        var data = Directory.CreateTempSubdirectory("gloom-manor-").FullName;
        // The case's own text picks the setup: its beginning decides between a folder in the way
        // and a cut-off save, its ending adds the backup. Rewording a case can therefore change
        // what it tests.
        if (folder.StartsWith("a folder")) Directory.CreateDirectory(Path.Combine(data, "save.json.new"));
        else File.WriteAllText(Path.Combine(data, "save.json"), "{ \"ints\": {");
        if (folder.EndsWith("good copy")) File.WriteAllText(Path.Combine(data, "save.backup.json"), "{ \"ints\": {}, \"floats\": {}, \"strings\": {} }");

        using (var game = SmallManor.Start(new RunOptions { DataFolder = data }))
        {
            game.Until(() => game.Shows(notice));
            var told = game.Run(() => game.Player.Find(notice).Require<UiText>().Text);
            Assert.Contains(words, told);
            Assert.Contains(data, told);

            game.Tap("Trouble/page/action").Wait(1).BeginFirstChapter().Wait(3);
            Assert.False(game.Shows(notice));
        }

        Directory.Delete(data, recursive: true);
    }
}
