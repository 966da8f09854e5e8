namespace Baker.Sound;

/// <summary>Writes mono 16-bit PCM under the plain 44-byte header.</summary>
internal static class WaveFile
{
    public static byte[] Write(float[] samples, int sampleRate)
    {
        var bytes = new byte[44 + 2 * samples.Length];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(sampleRate);
        writer.Write(2 * sampleRate); // bytes a second
        writer.Write((short)2); // bytes a frame
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (var sample in samples)
        {
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return bytes;
    }
}
