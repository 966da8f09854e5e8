/*
 * Measures the sounds of the real content folder against limits on peak, clicks, length and
 * loudness. The library is baked once, on first use, and the tests share it and only read it. A
 * change to a recipe in the content can therefore fail a test here without any change to code.
 */
namespace Baker.Tests;

public class LibraryTests
{
    private static readonly string[] Ambiences = ["cellar", "house", "ward", "attic", "outside"];
    private static readonly BakedSounds Library = BakedSounds.In(ContentFolder());

    [Fact]
    public void No_sound_peaks_too_high_or_clicks_at_its_ends_or_its_seam()
    {
        Assert.Empty(Library.Errors);
        Assert.All(Library.Takes.Keys, name =>
        {
            var samples = Library.Takes[name].Samples;
            // In amplitude, -1 dB is about 0.89 and -30 dB about 0.03.
            Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs)), -30, -1);
            if (samples[0] == 0 && samples[^1] == 0) return;

            // Only a loop may begin in mid-sound, and then its seam must be no sharper than what surrounds it.
            double[] seam = [.. samples[^400..], .. samples[..400]];
            // The second difference is zero on a straight slope and large at a kink. The loop
            // closes between seam[399] and seam[400], whose bends have indexes 398 and 399.
            var bends = Enumerable.Range(1, 798).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1])).ToArray();
            Assert.InRange(bends[398..400].Max(), 0, 1.5 * Math.Max(bends[..398].Max(), bends[400..].Max()));
        });
    }

    [Fact]
    public void Ambiences_are_long_and_lie_about_15_dB_under_effects()
    {
        string[] effects = ["door-open", "drawer-close", "unlock", "knock", "metal-set", "pour", "pick-up", "solved"];
        var effect = effects.Average(name => LoudestMoment(Library[name]));
        Assert.All(Ambiences, name =>
        {
            // The lower limit also guarantees that the 45-second window below is full.
            Assert.InRange(Library[name].Seconds, 45, 120);
            Assert.InRange(effect - Library[name].Decibels(0, 45), 13, 19);
        });
    }

    [Theory]
    [InlineData("sting-shriek")]
    [InlineData("sting-low")]
    [InlineData("sting-breath")]
    public void A_sting_is_sudden_and_over_in_two_seconds(string name)
    {
        // Measuring only the first 0.2 seconds makes a slow start fail.
        Assert.InRange(Library[name].Decibels(0, 0.2), -15, -8);
        Assert.InRange(Library[name].Seconds, 0.5, 2);
    }

    /// <summary>
    /// Slides a 0.1-second window in steps of 0.02 seconds, so a short effect is not judged by its
    /// quiet tail.
    /// </summary>
    private static double LoudestMoment(BakedSounds.Take take) =>
        Enumerable.Range(0, (int)(take.Seconds * 50)).Max(step => take.Decibels(step / 50.0, 0.1));

    private static string ContentFolder()
    {
        // Climbs from the test binaries to the folder that holds the solution file, so it does not
        // depend on the working directory.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "GloomManor.slnx"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content");
    }
}
