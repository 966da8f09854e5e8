/*
 * Turns a recipe into samples. Each layer becomes either one long bed that fills the loop or a run
 * of repeats, each a single strike or a whole tune, and the layers are then mixed, given a room
 * and wrapped into a loop or trimmed. An included recipe goes through a new Arranger, so recipes
 * nest. The steps share one studio and its random numbers, so reordering draws changes what a seed
 * sounds like.
 */
namespace Baker.Sound;

/// <summary>Plays the layers of a recipe, shapes them and lays them out in time.</summary>
internal sealed class Arranger(Studio studio, double detune)
{
    public float[] Play(Recipe recipe)
    {
        var mix = new Track();
        foreach (var layer in recipe.Layers)
        {
            mix.Add(Play(layer, recipe.Loop), studio.Samples(layer.Settings.Number("at")), Decibels.ToGain(layer.Settings.Number("gain")));
        }

        var sound = Filter.HighPass(studio.Rate, 28).Apply([.. Reverb.Apply(mix.ToArray(), studio, recipe.Room), .. studio.Silence(0.1)]);
        return recipe.Loop > 0
            ? sound.Wrapped(studio.Samples(recipe.Loop))
            : sound.Trimmed().Fade(studio.Samples(0.0004), studio.Samples(0.01));
    }

    private float[] Play(Layer layer, double loop)
    {
        var settings = layer.Settings;
        var sound = loop > 0 && layer.FillsLoop ? Bed(layer, loop) : Repeats(layer, promptly: loop == 0);
        if (settings.Has("above"))
        {
            Filter.HighPass(studio.Rate, settings.Number("above")).Apply(sound);
        }

        if (settings.Has("below"))
        {
            Filter.LowPass(studio.Rate, settings.Number("below")).Apply(sound);
        }

        // Normalising after the filters keeps the layer's gain meaningful, however much they took
        // away.
        sound = Reverb.Apply(sound.Normalize(), studio, settings.Number("reverb"));
        return settings.Number("reverse") > 0 ? [.. Enumerable.Reverse(sound.Trimmed().Fade(studio.Samples(0.005), 0))] : sound;
    }

    /// <summary>A sustained sound that outlasts the loop a little, so that its end fades across its own beginning.</summary>
    private float[] Bed(Layer layer, double loop)
    {
        // A loop of 8 s overlaps by 2 s and is played for 10 s; from 12 s up the overlap stays at
        // 3 s.
        var overlap = Math.Min(loop / 4, 3);
        var sound = Strike(layer, layer.Settings.With("length", loop + overlap), speed: 1);
        var samples = studio.Samples(overlap);
        // Noisy ends add by power, but those of a periodic sound can add by amplitude, so it gets
        // the plain crossfade. FillsLoop guarantees the instrument.
        return sound.Fade(samples, samples, equalPower: !layer.Instrument!.IsPeriodic);
    }

    private float[] Repeats(Layer layer, bool promptly)
    {
        var settings = layer.Settings;
        var count = (int)settings.Number("repeat");
        var vary = settings.Has("vary") ? settings.Number("vary") : count > 1 && !settings.Has("tune") ? 0.02 : 0;
        var (every, scatter, speed) = (settings.Sweep("every"), settings.Number("scatter"), settings.Sweep("speed"));
        var track = new Track();
        var time = 0.0;
        for (var i = 0; i < count; i++)
        {
            var progress = count == 1 ? 0 : i / (count - 1.0);
            // Vary counts in octaves: at 0.02, a noise value of 1 plays the strike 1.4% faster and
            // higher.
            var strikeSpeed = detune * speed.At(progress) * Math.Pow(2, vary * studio.Noise());
            var strike = settings.Has("tune") ? Melody(layer, strikeSpeed) : Strike(layer, settings, strikeSpeed);
            var decibels = settings.Number("fade") * progress - Math.Min(40 * vary, 14) * studio.Chance();
            // Outside a loop the first strike is not scattered, so the sound starts at once.
            var delay = promptly && i == 0 ? 0 : scatter * studio.Chance();
            track.Add(strike, studio.Samples(time + delay), Decibels.ToGain(decibels));
            // With scatter but no interval, time stays at 0 and the strikes fall independently
            // over the scatter, in no order.
            time += settings.Has("every") || scatter == 0 ? every.At(progress) : 0;
        }

        return track.ToArray();
    }

    private float[] Melody(Layer layer, double speed)
    {
        var settings = layer.Settings;
        var (notes, beat, broken) = (settings.Tune("tune").Notes, settings.Sweep("beat"), settings.Number("broken"));
        var track = new Track();
        double time = 0, played = 0, total = notes.Sum(note => note.Beats);
        foreach (var (pitches, beats) in notes)
        {
            // The beat is read at the middle of the note: the first of four one-beat notes reads
            // the sweep at 0.125. Speed shortens the note here and raises its pitch below, so the
            // strike itself is played at speed 1.
            var seconds = beats * beat.At((played + beats / 2) / total) / speed;
            foreach (var pitch in pitches)
            {
                // A broken mechanism comes late, sags in pitch, and now and then hardly sounds a note.
                var sag = Math.Pow(2, -broken * studio.Chance() * studio.Chance() / 9);
                var force = studio.Chance() < 0.2 * broken ? 0.12 : 1 - 0.2 * studio.Chance();
                var late = studio.Chance() * (0.008 + 0.3 * broken * beat.At(0));
                var note = settings.With("pitch", pitch * sag * speed).With("length", 0.9 * seconds);
                track.Add(Strike(layer, note, speed: 1), studio.Samples(time + late), force);
            }

            (time, played) = (time + seconds, played + beats);
        }

        return track.ToArray();
    }

    private float[] Strike(Layer layer, Settings settings, double speed)
    {
        // An included recipe is detuned by the speed of the strike below, so its own arranger gets
        // 1.
        var sound = layer.Instrument?.Play(settings, studio) ?? new Arranger(studio, detune: 1).Play(layer.Included!);
        if (settings.Has("shape"))
        {
            var shape = settings.Sweep("shape");
            sound.Multiply(i => Math.Pow(shape.At((double)i / sound.Length), 2));
        }

        if (settings.Has("tremble"))
        {
            var (rate, phase) = (settings.Sweep("tremble"), 0.0);
            sound.Multiply(i => 0.6 + 0.4 * Math.Sin(phase += Math.Tau * rate.At((double)i / sound.Length) / studio.Rate));
        }

        // The fade comes after resampling, so it lasts 4 ms at any speed.
        return sound.Normalize().Resampled(speed).Fade(0, studio.Samples(0.004));
    }
}
