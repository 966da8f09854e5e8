namespace Engine;

/// <summary>A group of sounds that share a volume, under the master volume.</summary>
public enum SoundGroup
{
    Sounds,
    Music,
}
