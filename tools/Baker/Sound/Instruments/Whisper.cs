/*
 * Steps through the phonemes of the text while smoothing formants, breath and hiss from sample to
 * sample; noise mixed with a voiced tone passes the three mouth filters, and separate noise makes
 * the hiss.
 */
namespace Baker.Sound;

/// <summary>Breath through a moving mouth. With some voice in it, a sigh, a moan or a cry.</summary>
internal sealed class Whisper() : Instrument("say=haa length=0.8 voice=0 pitch=260")
{
    public override float[] Play(Settings settings, Studio studio)
    {
        var (speech, pitch, voice) = (settings.Speech("say"), settings.Sweep("pitch"), settings.Sweep("voice"));
        var total = speech.Sum(phoneme => phoneme.Duration);
        var mouth = Enumerable.Range(0, 3).Select(_ => Filter.BandPass(studio.Rate)).ToArray();
        var (teeth, throat) = (Filter.BandPass(studio.Rate), Filter.LowPass(studio.Rate, 4000));
        var (cords, waver) = (new Harmonics(studio, 24), new Drift(studio));
        // Per-sample smoothing steps, with time constants of 30 and 12 ms at any sample rate.
        var (slowly, quickly) = (1 / (0.03f * studio.Rate), 1 / (0.012f * studio.Rate));
        var (formants, breath, hiss, hissPitch) = (speech[0].Formants, 0f, 0f, speech[0].HissPitch);
        var (index, passed) = (0, 0f);
        return studio.Sustain(settings.Number("length"), edgeSeconds: 0.025, sample: progress =>
        {
            // Durations are scaled to the length: in 'haa' at 0.8 s, the h takes 0.7 of 2.7, about
            // 0.21 s. The last phoneme is held to the end.
            if (progress * total > passed + speech[index].Duration && index + 1 < speech.Length)
            {
                passed += speech[index++].Duration;
            }

            var now = speech[index];
            formants = Vector3.Lerp(formants, now.Formants, slowly);
            (breath, hiss) = (float.Lerp(breath, now.Breath, quickly), float.Lerp(hiss, now.Hiss, quickly));
            // A phoneme without hiss leaves the hiss pitch alone, so a dying hiss does not slide
            // away.
            hissPitch = now.Hiss > 0 ? float.Lerp(hissPitch, now.HissPitch, 4 * quickly) : hissPitch;

            var tone = cords.Next(pitch.At(progress) * (1 + 0.015 * waver.Next(12)), 0.97);
            var air = breath * double.Lerp(studio.Noise(), 0.5 * tone, voice.At(progress));
            var vowel = mouth[0].Tune(formants.X, 7).Next(air) - 0.7 * mouth[1].Tune(formants.Y, 11).Next(air)
                + 0.35 * mouth[2].Tune(formants.Z, 14).Next(air);
            return throat.Next(vowel) + 0.35 * hiss * teeth.Tune(hissPitch, 2.5).Next(studio.Noise());
        });
    }
}
