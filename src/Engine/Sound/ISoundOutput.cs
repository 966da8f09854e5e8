namespace Engine;

/// <summary>Overwrites a buffer with the next samples to be heard, left and right in turn. It may be called on any thread.</summary>
public delegate void SoundFeed(Span<float> stereo);

/// <summary>A sound device. It pulls samples at its own pace, so a slow frame is never heard.</summary>
public interface ISoundOutput
{
    int SampleRate { get; }

    void Start(SoundFeed feed);
}
