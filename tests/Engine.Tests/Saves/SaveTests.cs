/*
 * Tests saves and the data folder on a real disk, with one temporary folder for the game and
 * another for things outside it that links can point to. Play opens the save, runs a world on it
 * and closes it again, so a second Play acts as a restart that reads what the first one left.
 * SaveStep uses this to write numbered saves: after steps 1 and 2 the save holds 2 and the last
 * good copy holds 1. Damaged then puts something else in the save's place, and the log entries of
 * all the runs in a test gather in one list.
 */
using System.Diagnostics;
using System.Text;
using Engine.Sdl;

namespace Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly string outside = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> logged = [];

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    public void Dispose()
    {
        // A link in the game's folder is removed as a link, so what it points at is still there
        // for the next line.
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void Values_come_back_exactly_and_half_a_frame_is_never_written()
    {
        // Values that a careless trip through text would lose: a fraction with no exact binary
        // form, one too small for full precision, the largest, and two that are not finite
        // numbers.
        float[] floats = [0.1f, -1e-42f, float.MaxValue, float.NaN, float.NegativeInfinity];
        Play(world =>
        {
            for (var i = 0; i < floats.Length; i++) Preferences.SetFloat($"f{i}", floats[i]);
            Preferences.SetString("a \"key\"\n", "é\\\n");
            Preferences.SetInt("step", 1);
            world.Step(0.01);
            // No frame ends after this change, so even Flush must leave it out, and the next run
            // reads 1.
            Preferences.SetInt("step", 2);
            Preferences.Flush();
        });

        Play(_ =>
        {
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
            // The key f0 holds a float, so asking for it as an int gives the fallback of 7.
            Assert.Equal(("é\\\n", 1, 7), (Preferences.GetString("a \"key\"\n"), Preferences.GetInt("step"), Preferences.GetInt("f0", 7)));
        });
    }

    /// <summary>What may stand in the place of the save: each is set aside, said in one line, and the last good copy is loaded.</summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "empty", "not a whole save" },
        { "cut short", "not a whole save" },
        { "a value of the wrong type", "not a whole save" },
        { "not an object", "not a whole save" },
        { "a key changed", "not a whole save" },
        { "a value changed", "not a whole save" },
        { "an entry of its own", "not a whole save" },
        { "a link to an endless device", "is a link" },
        { "a link to a good save", "is a link" },
        { "a named pipe", "not a plain file" },
        { "a folder", "is a folder" },
        { "too large", "larger than" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_loaded(string damage, string said)
    {
        SaveStep(1);
        SaveStep(2);
        // Read before the damage is done, because Damaged deletes the file first.
        var good = File.ReadAllText(SavePath);
        Damaged(damage, good);

        Play(_ => Assert.Equal(1, Preferences.GetInt("step")));
        // The second start must find a mended save: it reads the same value and adds no line to
        // the log.
        Play(_ => Assert.Equal(1, Preferences.GetInt("step")));

        var line = Assert.Single(logged).Text;
        Assert.Contains("damaged", line);
        Assert.Contains(said, line);
        Assert.DoesNotContain('\n', line);
        Assert.True(Path.Exists(SavePath + ".damaged-1"), "The damaged save is kept.");
        Assert.Contains("\"step\": 1", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Any_byte_changed_leaves_the_save_unread()
    {
        var good = SaveFormat.Write(new() { ["s_CHECKPOINT_Scene1"] = "Lit", ["s_INVITEMS_Candle"] = 1, ["m_ROTATIONALLOCK_dial"] = 0.5f });
        Assert.NotNull(SaveFormat.Read(good));
        // Each mask flips one bit. 0x20 changes the case of a letter, so Lit becomes lit, and
        // turns a space into a zero byte; even a change in the blanks between entries has to be
        // noticed.
        foreach (byte change in (byte[])[0x01, 0x20, 0x02])
        {
            for (var at = 0; at < good.Length; at++)
            {
                // A fresh copy each time, so that only one byte differs from the good save.
                var changed = good.ToArray();
                changed[at] ^= change;
                Assert.True(SaveFormat.Read(changed) is null, $"A save with byte {at} changed by {change} was read:\n{Encoding.UTF8.GetString(changed)}");
            }
        }
    }

    [Theory]
    [InlineData("with a byte-order mark")]
    [InlineData("written before saves were checked")]
    public void A_whole_save_is_read_as_it_stands(string how)
    {
        SaveStep(1);
        // With a copy of step 1 beside it, reading 2 shows that the save itself was used and not
        // the copy.
        SaveStep(2);
        var good = File.ReadAllText(SavePath);
        // One case adds the mark to an unchanged save; the other leaves the mark out and takes
        // away the check.
        File.WriteAllText(SavePath, how.StartsWith("with") ? good : Unchecked(good), new UTF8Encoding(encoderShouldEmitUTF8Identifier: how.StartsWith("with")));

        Play(_ => Assert.Equal(2, Preferences.GetInt("step")));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_disk_that_cannot_be_written_is_logged_and_told_once_and_tried_again()
    {
        // A folder in the place of the file that is written aside stops even the superuser.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Play(world =>
        {
            for (var step = 1; step <= 3; step++)
            {
                Preferences.SetInt("step", step);
                world.Step(0.01);
                // The failure may show up only some time after the step, so the test waits for it.
                // Once it is set, the later rounds pass here at once.
                Assert.True(SpinWait.SpinUntil(() => Preferences.Trouble is not null, TimeSpan.FromMinutes(1)));
            }

            Assert.Equal(new SaveTrouble(folder, "a folder named save.json.new stands where the save is written"), Preferences.Trouble);
            obstacle.Delete();
            // No value is set and no frame is run after the obstacle goes, so the save must try
            // again by itself and then clear the trouble.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath) && Preferences.Trouble is null, TimeSpan.FromMinutes(1)));
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("step")));
        // Three steps failed, but only one entry was logged.
        Assert.Single(logged);
    }

    [Fact]
    public void A_second_copy_is_turned_away_even_when_the_lock_file_is_gone() => Play(_ =>
    {
        // The outer save is still open, so the refusal cannot depend on the lock file still being
        // in the folder.
        foreach (var lockFile in Directory.GetFiles(folder, "*.lock")) File.Delete(lockFile);
        Assert.Throws<HostException>(() => new SaveFile(folder));
    });

    /// <summary>Links left where the game writes: what they point at is never written, and the game's own files land in its folder.</summary>
    [Theory]
    [InlineData("save.json.new")]
    [InlineData("save.backup.json")]
    [InlineData("device-id.new")]
    [InlineData("packages/chapter-2/digest.zip.new")]
    [InlineData("packages")]
    public void Nothing_is_written_through_a_link(string link)
    {
        var target = Path.Combine(outside, "precious");
        File.WriteAllText(target, "precious");
        var data = new DiskFolder(folder);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, link))!);
        // For packages the link stands in place of a whole folder, otherwise in place of a single
        // file.
        File.CreateSymbolicLink(Path.Combine(folder, link), link == "packages" ? outside : target);

        SaveStep(1);
        // The second save has an earlier one to keep, so the backup's name is written to as well.
        SaveStep(2);
        data.Write("device-id", [1]);
        try
        {
            data.Write("packages/chapter-2/digest.zip", [2]);
        }
        catch (IOException refused)
        {
            // Only a link in place of the folder may make the write fail; a link in place of the
            // file must give way to a real file.
            Assert.Equal("packages", link);
            Assert.Contains("is a link", refused.Message);
        }

        Assert.Equal(["precious"], Directory.GetFiles(outside).Select(Path.GetFileName));
        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Contains("\"step\": 2", File.ReadAllText(SavePath));
    }

    /// <summary>Whatever stands in the data folder, a reader hears of it in one line and nobody waits.</summary>
    [Theory]
    [InlineData("a named pipe", "not a plain file")]
    [InlineData("a link to an endless device", "is a link")]
    [InlineData("a folder", "is a folder")]
    [InlineData("too large", "larger than the 16 MB")]
    [InlineData("behind a link", "is a link")]
    public void The_data_folder_reads_plain_files_only(string damage, string said)
    {
        var path = damage == "behind a link" ? "packages/settings.yaml" : "settings.yaml";
        File.WriteAllText(Path.Combine(outside, "settings.yaml"), "hosts: {}");
        // Here the file itself is plain and only the folder above it is a link, so looking at the
        // last part of the path is not enough.
        if (damage == "behind a link") File.CreateSymbolicLink(Path.Combine(folder, "packages"), outside);
        else Damaged(damage, "hosts: {}", Path.Combine(folder, path));

        var refused = Assert.Throws<IOException>(() => new DiskFolder(folder).Read(path));
        Assert.Contains(said, refused.Message);
        // A missing file is no error: it reads as null.
        Assert.Null(new DiskFolder(folder).Read("missing.yaml"));
    }

    [Fact]
    public void A_link_is_listed_and_not_gone_into()
    {
        File.WriteAllText(Path.Combine(outside, "elsewhere.zip"), "");
        Directory.CreateDirectory(Path.Combine(folder, "packages", "chapter-2"));
        File.WriteAllText(Path.Combine(folder, "packages", "chapter-2", "digest.zip"), "");
        File.CreateSymbolicLink(Path.Combine(folder, "packages", "chapter-3"), outside);

        // The link is listed by its own name, and elsewhere.zip behind it does not appear.
        Assert.Equal(["packages/chapter-2/digest.zip", "packages/chapter-3"], new DiskFolder(folder).List("packages"));
        Assert.Empty(new DiskFolder(folder).List("packages/chapter-3"));
    }

    [Theory]
    [InlineData("../save.json")]
    [InlineData("a/../../save.json")]
    [InlineData("..\\save.json")]
    [InlineData("SAVE")]
    public void A_path_cannot_leave_its_folder(string path)
    {
        SaveStep(1);
        // The folder a must exist, so that a/../../save.json really leads out of inner to the
        // save. SAVE becomes the full path of that same file.
        var inner = new DiskFolder(Directory.CreateDirectory(Path.Combine(folder, "inner", "a")).Parent!.FullName);
        path = path.Replace("SAVE", SavePath);
        // Reading treats such a path as a missing file, while writing refuses it with an error.
        Assert.Null(inner.Read(path));
        Assert.Throws<IOException>(() => inner.Write(path, []));
    }

    /// <summary>
    /// Cuts off the last entry, which holds the check, and closes the object again, leaving a save
    /// without one.
    /// </summary>
    private static string Unchecked(string save) => save[..save.LastIndexOf(",\n", StringComparison.Ordinal)] + "\n}";

    /// <summary>
    /// Replaces the file at path, or the save if none is given, with the named damage. The text in
    /// good is what the damage is made from; an unknown name throws.
    /// </summary>
    private void Damaged(string damage, string good, string? path = null)
    {
        path ??= SavePath;
        // Links, pipes and folders cannot be made where a file already stands.
        File.Delete(path);
        switch (damage)
        {
            case "a link to an endless device":
                // Reading this to its end would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a good save":
                File.WriteAllText(Path.Combine(outside, "good.json"), good);
                File.CreateSymbolicLink(path, Path.Combine(outside, "good.json"));
                break;
            case "a named pipe":
                // Opening a pipe to read waits until someone writes, so a reader has to look at
                // what it is first. The wait makes sure the pipe exists before the test goes on.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "too large":
                // 17 MB of blanks go past the limit of 16 MB while the content stays whole, so
                // size alone is the fault.
                File.WriteAllText(path, good + new string(' ', 17 << 20));
                break;
            default:
                // The wrong type and the extra entry are put into a save without its check, so
                // they must be refused for what they are. The changed key and value keep the old
                // check, which no longer fits them.
                File.WriteAllText(path, damage switch
                {
                    "empty" => "",
                    "cut short" => good[..(good.Length / 2)],
                    "a value of the wrong type" => Unchecked(good).Replace("\"step\": 2", "\"step\": \"x\""),
                    "not an object" => "[]",
                    "a key changed" => good.Replace("\"step\"", "\"stop\""),
                    "a value changed" => good.Replace("\"step\": 2", "\"step\": 3"),
                    "an entry of its own" => Unchecked(good)[..^2] + ",\n  \"more\": {}\n}",
                    _ => throw new ArgumentException(damage),
                });
                break;
        }
    }

    /// <summary>
    /// No frame is run, so it is Quit that makes the value part of the save.
    /// </summary>
    private void SaveStep(int step) => Play(world =>
    {
        Preferences.SetInt("step", step);
        world.Quit();
    });

    private void Play(Action<World> play)
    {
        // Closed when the run ends, since a save that is still open would turn the next run away.
        using var save = new SaveFile(folder);
        play(new World(new HostServices { Save = save, Log = logged.Add }));
    }
}
