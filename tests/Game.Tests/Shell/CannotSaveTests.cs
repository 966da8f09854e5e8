/*
 * Starts a game whose save cannot be written and checks that the player is told the reason and the
 * folder, but not a second time in the same run.
 */
using Workshop;

namespace Game.Tests;

public sealed class CannotSaveTests
{
    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_with_where_and_why()
    {
        var data = Directory.CreateTempSubdirectory("gloom-manor-").FullName;
        // A folder that already bears the name the save is written under makes the write fail.
        Directory.CreateDirectory(Path.Combine(data, "save.json.new"));
        using var game = SmallManor.Start(new RunOptions { DataFolder = data });

        game.Until(() => game.Shows("CannotSave/page/message"));
        var told = game.Run(() => Ui.Get<CannotSaveUi>()!.message.Text);
        Assert.Contains("a folder named save.json.new stands where the save is written", told);
        Assert.Contains(data, told);

        game.Tap("CannotSave/page/ok").Wait(1).BeginFirstChapter().Wait(3);
        Assert.False(game.Shows("CannotSave/page/message"));
        Directory.Delete(data, recursive: true);
    }
}
