/*
 * Plays the download of the second chapter against a LoopbackSite while the site or the network
 * fails in several ways. The constructor packs the chapter into the site and points the settings
 * in a fresh data folder at it; AtTheChapterList starts a game without that chapter built in and
 * stops at the chapter list. Tests break something before or after that, look at the notice shown
 * and, where they mend the fault, go on to the Cellar.
 */
using Workshop;

namespace Game.Tests;

public sealed class ChapterCheckTests : IDisposable
{
    private const long Megabyte = 1 << 20;

    private readonly LoopbackSite site = new();
    private readonly string data = Directory.CreateTempSubdirectory("chapter-check-").FullName;

    public ChapterCheckTests()
    {
        var settings = $"hosts: {{ web: [], daytime: [], priority: '', chapters: '{site.Address}' }}";
        File.WriteAllText(Path.Combine(data, "settings.yaml"), settings);
        PackCommand.Pack(new MemoryFolder().WithCellar(), ["second"], site.Files);
    }

    public void Dispose()
    {
        // A test may have disposed the site already, so LoopbackSite must accept a second call.
        site.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_download_shows_its_progress_and_one_that_fails_can_be_tried_again()
    {
        using var game = AtTheChapterList();
        (site.StallsOn, game.Game.World.Packages.StallSeconds) = ("second.zip", 2);
        // The site stalls part way through the file, so the bar rests near half until StallSeconds
        // runs out and the notice comes.
        game.Tap("begin-2").Until(() => game.Shows("Progress"));
        game.Until(() => game.Run(() => Ui.Get<ProgressUi>()!.progress.FillAmount) is > 0.4f and < 0.6f);
        Assert.False(game.Player.CanReach("begin-1"));

        game.Until(() => game.Shows("NoInternet"));
        site.StallsOn = null;
        game.Tap("try-again").Arrive("Cellar");
    }

    [Fact]
    public void Offline_the_notice_comes_back_until_the_network_does()
    {
        using var game = AtTheChapterList();
        // Index 1 is the second chapter. Its size is asked for while the network is up, so that
        // going offline is what stops the download, not an unknown size.
        game.Run(() => DezariZozoz.Instance.Chapters.GetDownloadSize(1, size => Log.Message("size known")));
        game.Until(() => game.Logged.Contains("size known")).Game.Host.Network.IsReachable = false;
        game.Tap("begin-2").Tap("try-again");
        Assert.Equal(2, game.Logged.Count(line => line.Contains("NotReachable")));

        game.Game.Host.Network.IsReachable = true;
        game.Tap("try-again").Arrive("Cellar");
    }

    [Fact]
    public void Closing_the_notice_restarts_the_game_with_the_save_untouched()
    {
        // The address stays in the settings but nobody answers there, while the host still reports
        // the network as reachable.
        site.Dispose();
        using var game = AtTheChapterList();
        game.Tap("begin-1").Arrive("Hall").GoToTitle().Tap("chapters").Tap("begin-2").Tap("yes-2").Until(() => game.Shows("NoInternet"));
        game.ExpectError("download size").Tap("NoInternet/page/close").Until(() => game.Shows("continue")).Tap("continue").Arrive("Hall");
    }

    [Fact]
    public void A_chapter_that_the_server_sent_spoiled_is_told_as_such_and_can_be_fetched_again()
    {
        var good = site.Files.Read("second.zip")!;
        // Flipping the lowest bit of the last byte keeps the length the same, so a check of length
        // would pass while the digest differs.
        site.Files.With("second.zip", [.. good[..^1], (byte)(good[^1] ^ 1)]);
        using var game = AtTheChapterList();
        game.Tap("begin-2").Until(() => game.Shows("Trouble"));
        Assert.Contains("digest is wrong", Message(game));
        Assert.False(game.Shows("NoInternet"));

        site.Files.With("second.zip", good);
        game.Tap("Trouble/page/action").Arrive("Cellar");
    }

    [Fact]
    public void A_spoiled_update_is_told_and_the_copy_here_plays_on()
    {
        using var game = AtTheChapterList();
        game.Tap("begin-2").Arrive("Cellar").Tap("way-out").Arrive("MainMenu").Player.Aim("begin-2");
        var catalog = Catalog.Read(site.Files.Read(Catalog.FileName)!);
        // The catalog now promises the digest of other bytes, which the zip on the site does not
        // match, so the update fails after the chapter was already installed.
        var spoiled = catalog.Packages[0] with { Sha256 = Package.Digest([1, 2, 3]) };
        site.Files.With(Catalog.FileName, new Catalog([spoiled]).ToBytes());
        game.Wait(10).Tap("begin-2").Until(() => game.Shows("Trouble"));
        Assert.Contains("You play the copy you have", Message(game));
        game.Tap("Trouble/page/action").Arrive("Cellar");
    }

    [Fact]
    public void A_game_saved_in_a_chapter_that_cannot_be_fetched_says_so_and_fetches_it_when_asked()
    {
        var catalog = site.Files.Read(Catalog.FileName)!;
        site.Files.Delete(Catalog.FileName);
        using var game = TestGame.Empty(SmallManor.Content(cellarIsBuiltIn: false), new RunOptions { DataFolder = data });
        // The save names Cellar though its chapter was never fetched. The failed try must leave
        // that name in place, so that a later one can still lead there.
        game.Run(() => SavedScene.name = "Cellar");
        game.Game.Host.Network.IsReachable = true;
        game.Game.StartAtTitle();
        game.Tap("continue").Until(() => game.Shows("Trouble"));
        Assert.Contains("not on this device", Message(game));
        Assert.Equal("Cellar", game.ExpectError("download size").Run(() => SavedScene.name));

        site.Files.With(Catalog.FileName, catalog);
        game.Wait(10).Tap("Trouble/page/action").Arrive("Cellar");
    }

    [Fact]
    public void The_wait_for_a_catalog_that_does_not_come_can_be_given_up()
    {
        // Here the catalog stalls, not the chapter, so Wait appears and covers begin-1 until it is
        // given up.
        site.StallsOn = Catalog.FileName;
        using var game = AtTheChapterList();
        game.Tap("begin-2").Until(() => game.Shows("Wait"));
        Assert.False(game.Player.CanReach("begin-1"));
        game.Tap("give-up").Until(() => !game.Shows("Wait"));
        Assert.True(game.Player.CanReach("begin-1"));
    }

    /// <summary>
    /// Both rows end at 40 of 300 MB. The first starts from 38 MB, so one second brings 2 MB; the
    /// second brings 524288 bytes, which is 512 KB and is written in the smaller unit.
    /// </summary>
    [Theory]
    [InlineData(2 * Megabyte, "2.0 MB/Sec (40/300MB)")]
    [InlineData(Megabyte / 2, "512.0 KB/Sec (40/300MB)")]
    public void The_speed_is_read_once_a_second(long bytesInOneSecond, string expected) => TestGame.Isolated(game =>
    {
        var meter = new DownloadMeter();
        meter.Process.downloadStatus = new DownloadStatus(300 * Megabyte, 40 * Megabyte - bytesInOneSecond, IsDone: false);
        var first = meter.Description();
        meter.Process.downloadStatus = new DownloadStatus(300 * Megabyte, 40 * Megabyte, IsDone: false);
        game.Game.World.Step(0.5);
        Assert.Equal(first, meter.Description());
        // Half a second left the text alone; the extra 0.00001 takes the total past one second
        // despite rounding.
        game.Game.World.Step(0.50001);
        Assert.Equal(expected, meter.Description());
    });

    private static string Message(TestGame game) => game.Run(() => Ui.Get<TroubleUi>()!.message.Text);

    private TestGame AtTheChapterList()
    {
        var game = TestGame.Start(SmallManor.Content(cellarIsBuiltIn: false), new RunOptions { DataFolder = data });
        game.Game.Host.Network.IsReachable = true;
        game.BeginFirstChapter().Tap("way-out").Arrive("MainMenu").Player.Aim("begin-2");
        return game;
    }
}
