public sealed partial class SoundManager
{
    /// <summary>A request to play a clip. Start from <see cref="DefaultParams"/>: a blank request has no volume.</summary>
    public struct Params : ICloneable
    {
        public SoundClip? clip;
        public MixerGroup mixerGroup;
        public float volume;
        public float startTime;
        public bool loop;
        public bool pauseOnZeroTimescale;
        public bool clearOnSceneUnloaded;

        [NotAuthored]
        public int? maxDuplicates;

        [NotAuthored]
        public Action? onPlayed;

        public readonly object Clone() => this with { onPlayed = (Action?)onPlayed?.Clone() };
    }
}
