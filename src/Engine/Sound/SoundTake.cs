using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The samples of one WAV file, channel by channel in turn.</summary>
internal sealed record SoundTake(int SampleRate, int Channels, short[] Samples)
{
    private const int HeaderSize = 44;

    private static readonly SoundTake Silent = new(44100, 1, []);

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>A file that is not as the baker writes them is logged, and plays as no sound at all.</summary>
    public static SoundTake Read(IFolder folder, string path) => Checked(Decode(folder.Read(path)), path);

    /// <summary>
    /// Starts reading the file on a worker, as a scene's music and ambience would otherwise be read in the frame that the scene comes in.
    /// The take is had, and a bad file logged, on the thread that plays it.
    /// </summary>
    public static Lazy<SoundTake> ReadAhead(IFolder folder, string path)
    {
        var reading = Task.Run(() => Decode(folder.Read(path)));
        return new(() => Checked(reading.GetAwaiter().GetResult(), path));
    }

    private static SoundTake Checked(SoundTake? take, string path)
    {
        if (take is not null) return take;
        Log.Error($"The sound {path} is not a plain WAV file of 16-bit samples in mono or stereo.");
        return Silent;
    }

    private static SoundTake? Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith("RIFF"u8) || !file[36..].StartsWith("data"u8)) return null;
        int encoding = BitConverter.ToInt16(file[20..]), channels = BitConverter.ToInt16(file[22..]);
        int sampleRate = BitConverter.ToInt32(file[24..]), bits = BitConverter.ToInt16(file[34..]);
        var isWhole = BitConverter.ToInt32(file[40..]) == file.Length - HeaderSize;
        return isWhole && encoding == 1 && bits == 16 && channels is 1 or 2 && sampleRate > 0
            ? new SoundTake(sampleRate, channels, MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray())
            : null;
    }
}
