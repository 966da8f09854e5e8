/*
 * Checks the recipe language through short texts given to BakedSounds.Of: its mistakes, its
 * repeatability, and the timing and level of what it makes. Sound is judged by measuring samples,
 * with Decibels for loudness and counted zero crossings for pitch, rather than by comparison with
 * stored files.
 */
namespace Baker.Tests;

public class RecipeTests
{
    [Theory]
    [InlineData("wod pitch=200", "Did you mean 'wood'?")]
    [InlineData("wood pich=200", "Did you mean 'pitch'?")]
    [InlineData("wood length=2", "no setting 'length'")]
    [InlineData("wood pitch=high", "a number from 16 to 16000")]
    [InlineData("wood decay=0.1>NaN", "not 'NaN'")]
    [InlineData("wood 200", "name=value")]
    [InlineData("wood level=sofft", "Did you mean 'soft'?")]
    [InlineData("pluck tune=\"A4 H4\"", "'H4' is not a note")]
    [InlineData("whisper say=xyz", "cannot be said")]
    [InlineData("use god", "Did you mean 'good'?")]
    [InlineData("use bad", "includes itself")]
    [InlineData("{ wood: 1 }", "A recipe is a line")]
    [InlineData("wood shape=0", "no sound")]
    [InlineData("wood repeat=100 every=100", "minutes")]
    public void A_mistake_is_reported_at_its_line(string recipe, string message)
    {
        // One mistake must give one error, with no others following from it.
        var error = Assert.Single(BakedSounds.Of($"good: wood\nbad: {recipe}\n").Errors);
        Assert.Equal(2, error.Line);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void All_mistakes_come_in_one_run() =>
        Assert.Equal([2, 3, 3, 4], BakedSounds.Of("a:\n- wod\n- wood x=1 y=2\nb: use c\n").Errors.Select(error => error.Line).Order());

    [Fact]
    public void Takes_differ_from_each_other_but_not_from_bake_to_bake()
    {
        // The second text puts another recipe first, so a take may not depend on its neighbours or
        // on its position.
        BakedSounds first = BakedSounds.Of("a: wood takes=2"), second = BakedSounds.Of("other: noise\na: wood takes=2");
        Assert.NotEqual(first["a"].Samples, first["a.2"].Samples);
        Assert.Equal(first["a.2"].Samples, second["a.2"].Samples);
    }

    [Fact]
    public void A_tune_has_its_notes_at_their_times()
    {
        // With a beat of 0.5 seconds, A4 starts at 0, the rest of two beats at 0.5 and F#5 at 1.5.
        var tune = BakedSounds.Of("a: musicbox tune=\"A4 -:2 | F#5\" beat=0.5 decay=0.9 hard=0 room=0")["a"];
        Assert.InRange(Pitch(from: 0.1), 435, 445);
        // Complete silence measures as negative infinity, so the range has to begin there.
        Assert.InRange(tune.Decibels(1.2, 0.25), double.NegativeInfinity, -70);
        Assert.InRange(Pitch(from: 1.6), 735, 745);

        // Counts upward zero crossings in a fifth of a second and multiplies by 5. A4 at 440 Hz
        // gives 88 crossings; one more or less shifts the result by 5 Hz, hence the ranges.
        double Pitch(double from) =>
            5 * Enumerable.Range((int)(from * tune.Rate), tune.Rate / 5).Count(i => tune.Samples[i] < 0 && tune.Samples[i + 1] >= 0);
    }

    [Theory]
    [InlineData("noise pitch=3000")]
    [InlineData("hum pitch=100")]
    public void A_loop_neither_dips_nor_swells_where_it_closes(string layer)
    {
        var loop = BakedSounds.Of($"a: {layer} loop=4 room=0")["a"];
        Assert.Equal(4, loop.Seconds);
        // The windows at 0 and 3.8 touch the seam from both sides, and each must be within 1 dB of
        // the steady middle.
        Assert.All([0, 0.4, 0.8, 3.8], from => Assert.Equal(loop.Decibels(2, 1), loop.Decibels(from, 0.2), tolerance: 1));
    }
}
