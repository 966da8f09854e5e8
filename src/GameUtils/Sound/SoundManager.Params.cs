public sealed partial class SoundManager
{
    /// <summary>A request to play a clip. A new one has the usual settings, so content need only name the clip.</summary>
    public struct Params() : ICloneable
    {
        public SoundClip? clip;
        public MixerGroup mixerGroup;
        public float volume = 1;
        public float startTime;
        public bool loop;
        public bool pauseOnZeroTimescale = true;
        public bool clearOnSceneUnloaded = true;

        [NotAuthored]
        public int? maxDuplicates;

        [NotAuthored]
        public Action? onPlayed;

        public readonly object Clone() => this with { onPlayed = (Action?)onPlayed?.Clone() };
    }
}
