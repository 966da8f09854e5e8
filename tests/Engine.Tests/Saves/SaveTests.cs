using Engine.Sdl;

namespace Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> logged = [];

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_exactly_and_half_a_frame_is_never_written()
    {
        float[] floats = [0.1f, -1e-42f, float.MaxValue, float.NaN, float.NegativeInfinity];
        Play(world =>
        {
            for (var i = 0; i < floats.Length; i++) Preferences.SetFloat($"f{i}", floats[i]);
            Preferences.SetString("a \"key\"\n", "é\\\n");
            Preferences.SetInt("step", 1);
            world.Step(0.01);
            Preferences.SetInt("step", 2);
            Preferences.Flush();
        });

        Play(_ =>
        {
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
            Assert.Equal(("é\\\n", 1, 7), (Preferences.GetString("a \"key\"\n"), Preferences.GetInt("step"), Preferences.GetInt("f0", 7)));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"step\": 2")]
    [InlineData("{ \"ints\": { \"step\": \"x\" }, \"floats\": {}, \"strings\": {} }")]
    [InlineData("[]")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        SaveStep(1);
        SaveStep(2);
        File.WriteAllText(SavePath, damage);

        Play(_ => Assert.Equal(1, Preferences.GetInt("step")));
        Play(_ => Assert.Equal(1, Preferences.GetInt("step")));

        Assert.Contains("damaged", Assert.Single(logged).Text);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_disk_that_cannot_be_written_is_logged_once_and_tried_again()
    {
        // A folder in the place of the file that is written aside stops even the superuser.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Play(world =>
        {
            for (var step = 1; step <= 3; step++)
            {
                Preferences.SetInt("step", step);
                world.Step(0.01);
                Assert.True(SpinWait.SpinUntil(() => logged.Count > 0, TimeSpan.FromMinutes(1)));
            }

            obstacle.Delete();
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromMinutes(1)));
        });

        Play(_ => Assert.Equal(3, Preferences.GetInt("step")));
        Assert.Single(logged);
    }

    [Fact]
    public void A_second_copy_is_turned_away() => Play(_ => Assert.Throws<HostException>(() => new SaveFile(folder)));

    [Theory]
    [InlineData("../save.json")]
    [InlineData("a/../../save.json")]
    [InlineData("..\\save.json")]
    [InlineData("SAVE")]
    public void A_path_cannot_leave_its_folder(string path)
    {
        SaveStep(1);
        var inner = new DiskFolder(Directory.CreateDirectory(Path.Combine(folder, "inner", "a")).Parent!.FullName);
        path = path.Replace("SAVE", SavePath);
        Assert.Null(inner.Read(path));
        Assert.Throws<IOException>(() => inner.Write(path, []));
    }

    private void SaveStep(int step) => Play(world =>
    {
        Preferences.SetInt("step", step);
        world.Quit();
    });

    private void Play(Action<World> play)
    {
        using var save = new SaveFile(folder);
        play(new World(new HostServices { Save = save, Log = logged.Add }));
    }
}
