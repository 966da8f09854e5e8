/*
 * Downloads a chapter from a loopback site and plays it, through updates, damaged copies, a
 * missing server and spoiled packages. Publish packs a one-room chapter into the site and Spoil
 * may then damage it; Launch starts a game, Download fetches, and Play shows which version is
 * installed by the item its trunk gives. The site and the data folder outlive each game, so a
 * second Launch in a test finds what the first one stored.
 */
using System.IO.Compression;
using Engine.Sdl;
using Workshop;

namespace Game.Tests;

public sealed class DownloadTests : IDisposable
{
    // Short, for the stalls, and yet long enough that a loaded machine fetches the catalog within it, which gets no longer in all.
    private const float Stall = 3;

    private const string Archive = "annex.zip";

    private readonly LoopbackSite site = new();
    private readonly string data = Directory.CreateTempSubdirectory("downloads-").FullName;

    /// <summary>
    /// Every Launch uses this folder, so the settings must be there before the first one. Field
    /// initializers run before this body, so the site already has its address.
    /// </summary>
    public DownloadTests() => File.WriteAllText(Path.Combine(data, "settings.yaml"), $"hosts: {{ chapters: '{site.Address}' }}");

    /// <summary>
    /// Some tests have disposed the site by now to take the server away; cancelling and stopping it
    /// twice does no harm.
    /// </summary>
    public void Dispose()
    {
        site.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_chapter_is_downloaded_and_played_and_plays_again_with_the_server_gone()
    {
        var size = Publish("Lantern").Size;
        using (var game = Launch())
        {
            Assert.Equal((true, size), Download(game));
            // Zero bytes with success means that the stored copy was found current and not fetched
            // again.
            Assert.Equal((true, 0), Download(game));
            Play(game, "Lantern");
        }

        site.Dispose();
        using var again = Launch();
        Assert.Equal((true, 0), Download(again));
        Play(again, "Lantern");
    }

    [Fact]
    public void An_update_replaces_the_earlier_copy_and_a_damaged_copy_is_fetched_anew()
    {
        Publish("Lantern");
        using (var game = Launch())
        {
            Download(game);
            Play(game, "Lantern");
            var size = Publish("Oilcan").Size;
            Assert.Equal((true, size), Download(game));
            Play(game, "Oilcan");
        }

        // Exactly one stored file also shows that the update left no earlier package behind.
        var stored = Assert.Single(new DiskFolder(data).List("packages"));
        File.WriteAllText(Path.Combine(data, stored), "rubbish");
        using var again = Launch();
        Assert.True(Download(again) is (true, > 0));
        Play(again, "Oilcan");
    }

    [Fact]
    public void A_chapter_updated_and_asked_about_from_outside_keeps_its_own_collectables()
    {
        Publish("Lantern");
        using var game = Launch();
        Download(game);
        Play(game, "Lantern");
        Assert.Equal(0, Count(game, "LanternOil"));
        Publish("Oilcan");
        Download(game);
        // Porch and its Moth belong to the base content, not to the chapter. Going there between
        // the download and the next play makes the game look up collectables while the chapter has
        // changed but is not being played.
        game.Run(() => DezariZozoz.Instance.Scenes.LoadScene("Porch"));
        game.Until(() => game.Scene == "Porch");
        Assert.Equal(0, Count(game, "Moth"));
        Play(game, "Oilcan");
        Assert.Equal(0, Count(game, "OilcanOil"));
    }

    [Fact]
    public void With_no_server_and_no_copy_the_download_fails_and_the_scene_restarts_the_game()
    {
        site.Dispose();
        using var game = Launch();
        Assert.False(Download(game).Succeeded);
        // Only the package holds Attic, so without a copy the scene cannot load and the game falls
        // back to Preloader.
        game.ExpectError("download size").Run(() => DezariZozoz.Instance.Scenes.LoadScene("Attic"));
        game.Until(() => game.Scene == "Preloader").ExpectError("cannot be loaded").ExpectError("Failed to load: ");
    }

    // Whatever the host does, the copy that is here plays at once, the player is told why it is not the new one (null: nothing is
    // said, as when the host is simply away), the log says what was wrong, and a package that was turned away is not fetched again
    // in a later run.
    [Theory]
    [InlineData("cut short", "bytes instead of", "turned away", false)]
    [InlineData("altered", "digest", "turned away", false)]
    [InlineData("swelling", "beyond its stated size", "turned away", false)]
    [InlineData("annex/../settings.yaml", "outside its folder", "turned away", false)]
    [InlineData("resources/Chapters.yaml", "outside its folder", "turned away", false)]
    [InlineData(@"annex/..\..\x", "outside its folder", "turned away", false)]
    [InlineData("stalled", "timed out", "did not answer", true)]
    [InlineData("trickling", "timed out", "did not answer", true)]
    [InlineData("catalog trickling", "The catalog cannot be fetched", null, false)]
    [InlineData("catalog rubbish", "The catalog cannot be read", "catalog cannot be read", false)]
    [InlineData("catalog of a bad digest", "has the digest '../x'", "catalog cannot be read", false)]
    public void A_hostile_download_leaves_the_earlier_copy_playing_and_says_why(string fault, string complaint, string? told, bool fetchedAgain)
    {
        Publish("Lantern");
        using (var game = Launch())
        {
            Download(game);
            Spoil(Publish("Oilcan"), fault);
            game.Game.World.Packages.StallSeconds = Stall;
            // Forgets the requests for the first version, so that the check below counts those of
            // this download alone.
            site.Asked.Clear();
            Assert.True(Download(game).Succeeded);
            Assert.Single(site.Asked, path => path == Catalog.FileName);
            Assert.Contains(game.Logged, line => line.Contains(complaint));
            var trouble = game.Run(() => ChaptersManager.Trouble);
            if (told is null) Assert.Null(trouble);
            else Assert.Contains(told, trouble);
            Play(game, "Lantern");
        }

        site.Asked.Clear();
        using var again = Launch();
        again.Game.World.Packages.StallSeconds = Stall;
        Assert.True(Download(again).Succeeded);
        // Only a package that stalled or trickled is tried again. One that was turned away is
        // remembered across runs, and with a faulty catalog the archive is never asked for.
        Assert.Equal(fetchedAgain, site.Asked.Contains(Archive));
        Play(again, "Lantern");
    }

    [Fact]
    public void A_refused_package_with_no_copy_here_is_told_and_fetched_again_when_asked()
    {
        Spoil(Publish("Lantern"), "altered");
        using var game = Launch();
        Assert.False(Download(game).Succeeded);
        Assert.Contains("digest is wrong", game.Run(() => ChaptersManager.Trouble));
        // A good package is published while the same game runs, so the earlier refusal must not
        // block a new request.
        Publish("Lantern");
        Assert.True(Download(game).Succeeded);
        Play(game, "Lantern");
    }

    /// <summary>
    /// Starts the download inside the game and runs frames until its callback completes the task.
    /// Success is returned, not asserted, since some tests expect failure; a missing status counts
    /// as zero bytes.
    /// </summary>
    private static (bool Succeeded, long Bytes) Download(TestGame game)
    {
        var outcome = game.Run(() =>
        {
            var (result, process) = (new TaskCompletionSource<(bool, long)>(), new ChaptersManager.LoadProcess());
            DezariZozoz.Instance.Chapters.DownloadChapterContent(
                0, process, succeeded => result.SetResult((succeeded, process.downloadStatus?.DownloadedBytes ?? 0)));
            return result.Task;
        });

        // The size of a download is remembered for ten seconds.
        game.Until(() => outcome.IsCompleted).Wait(10);
        return outcome.Result;
    }

    private static void Play(TestGame game, string item)
    {
        game.Run(() => DezariZozoz.Instance.Scenes.LoadScene(chapter: 0, scene: 0));
        // Loading must be seen first: after an earlier Play the scene may still be Attic, and
        // waiting for that alone would pass before the new load began.
        game.Until(() => game.Scene == "Loading").Until(() => game.Scene == "Attic");
        // Items from an earlier Play would make Single fail below.
        game.Run(() => DezariZozoz.Instance.Inventory.RemoveAllItems());
        game.Tap("trunk");
        Assert.Equal(item, game.Run(() => DezariZozoz.Instance.Inventory.GetAllItemsInPlayerInventory().Single().Key));
    }

    private static int Count(TestGame game, string kind) => game.Run(() => DezariZozoz.Instance.Collectables.Get(kind));

    /// <summary>
    /// The base content lists a chapter whose only scene, Attic, it does not contain, so that scene
    /// has to come from the downloaded package.
    /// </summary>
    private TestGame Launch()
    {
        var game = TestGame.Empty(
            new MemoryFolder()
                .With("resources/Chapters.yaml", "ChaptersManager: { chapters: [{ inventoryItemsLabel: annex, collectablesLabel: annex, scenes: [Attic] }] }")
                .With("Porch/scene.yaml", "")
                .With("Collectables/assets.yaml", "Collectables.Collectable: { Moth: {} }"),
            new RunOptions { DataFolder = data });
        return game.Step();
    }

    /// <summary>
    /// The item's name runs through the text, the item, the collectable and the trunk, so each
    /// version can be told apart: Lantern brings LanternOil, Oilcan brings OilcanOil. The package
    /// name stays annex, so publishing again replaces the archive and the catalog.
    /// </summary>
    private PackageEntry Publish(string item)
    {
        var chapter = new MemoryFolder()
            .With("annex/Attic/texts.yaml", $"thing: {item}")
            .With("annex/Attic/assets.yaml", $"ItemInfo: {{ {item}: {{ name: thing, iconReference: speech.svg#dismiss }} }}\nCollectables.Collectable: {{ {item}Oil: {{}} }}")
            .With("annex/Attic/scene.yaml", $$"""
                objects:
                  camera: { z: -10, Camera: {} }
                  trunk:
                    BoxShape: {}
                    InventoryChangeObject: { key: {{item}} }
                    OnColliderClick: { OnClick: [ChangeInventory] }
                """);
        return PackCommand.Pack(chapter, ["annex"], site.Files).Packages[0];
    }

    /// <summary>
    /// Needs a freshly published archive in the site. Most faults change the bytes, the entry or
    /// the way of sending and then go on to the common write at the end; the two that return
    /// replace only the catalog.
    /// </summary>
    private void Spoil(PackageEntry entry, string fault)
    {
        var bytes = site.Files.Read(Archive)!;
        switch (fault)
        {
            // The entry keeps the full size, so the file arrives ten bytes short of it.
            case "cut short": bytes = bytes[..^10]; break;
            // One flipped bit leaves the size right, so only the digest can tell.
            case "altered": bytes[40] ^= 1; break;
            // The archive itself is intact, but it unpacks to one byte more than the entry now
            // states.
            case "swelling": entry = entry with { UnpackedSize = entry.UnpackedSize - 1 }; break;
            case "stalled": site.StallsOn = Archive; break;
            case "trickling": site.Trickles = Archive; break;
            case "catalog trickling": site.Trickles = Catalog.FileName; break;
            case "catalog rubbish": site.Files.With(Catalog.FileName, "{ \"packages\": [ { \"name\": 1 } ] }"u8.ToArray()); return;
            case "catalog of a bad digest": site.Files.With(Catalog.FileName, new Catalog([entry with { Sha256 = "../x" }]).ToBytes()); return;
            // Here the fault is itself the name of a zip entry. Size and digest are computed anew
            // to match, so that the package is refused for the name and not for those.
            default:
                var archive = new MemoryStream();
                // The archive must be disposed before its bytes are taken, because the zip
                // directory is written only then.
                using (var zip = new ZipArchive(archive, ZipArchiveMode.Create)) zip.CreateEntry(fault);
                bytes = archive.ToArray();
                entry = entry with { Size = bytes.Length, Sha256 = Package.Digest(bytes) };
                break;
        }

        site.Files.With(Archive, bytes).With(Catalog.FileName, new Catalog([entry]).ToBytes());
    }
}
