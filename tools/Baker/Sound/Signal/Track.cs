/*
 * Mixes sounds into one buffer that grows as they are added. The start is in samples and must not
 * be negative.
 */
namespace Baker.Sound;

/// <summary>A growing sum of sounds, each at its own time.</summary>
internal sealed class Track
{
    private const int MostSamples = 44100 * 180;

    private float[] samples = [];
    private int length;

    public void Add(float[] sound, int start, double gain)
    {
        // Added as long, because an int sum could wrap to a negative number and pass the test.
        if ((long)start + sound.Length > MostSamples)
        {
            throw new RecipeException("It would last for minutes. Look at its 'repeat', 'every' and 'speed'.");
        }

        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length)
        {
            // At least doubles, so that many small additions do not copy the buffer each time.
            Array.Resize(ref samples, Math.Max(length, 2 * samples.Length));
        }

        for (var i = 0; i < sound.Length; i++)
        {
            samples[start + i] += (float)gain * sound[i];
        }
    }

    /// <summary>
    /// Cuts off the spare room that doubling leaves.
    /// </summary>
    public float[] ToArray() => samples[..length];
}
