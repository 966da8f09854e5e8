public sealed partial class SoundManager
{
    /// <summary>A grip on one playing sound. Once that has finished, the handle changes nothing and answers with neutral values.</summary>
    public readonly struct SoundHandle
    {
        private readonly Sound? sound;

        /// <summary>
        /// The id is copied because voices are reused. A handle made at id 7 goes dead once its
        /// voice carries another, such as 0 after Reset.
        /// </summary>
        internal SoundHandle(Sound sound) => (this.sound, ID) = (sound, sound.id);

        public long ID { get; }

        public bool IsValid => Valid != null;

        public bool IsPaused => Valid?.Paused ?? false;

        public SoundClip? Clip => Valid?.source.Clip;

        public bool Loop => Valid?.source.Loop ?? false;

        public bool PauseOnZeroTimeScale => Valid?.PauseOnZeroTimeScale ?? false;

        public bool ClearOnSceneUnloaded => Valid?.ClearOnSceneUnloaded ?? false;

        public float Volume
        {
            // An ended sound answers -1, which tells it apart from a silent one at 0.
            get => Valid?.source.Volume ?? -1;
            set => Valid?.source.Volume = value;
        }

        /// <summary>
        /// Worked out anew on each use, as the sound may end between two calls. A default handle
        /// has no voice and is never valid.
        /// </summary>
        private Sound? Valid => sound != null && sound.id == ID && !sound.IsPlayed ? sound : null;

        public bool Pause() => IfValid(valid => valid.Pause());

        public bool UnPause() => IfValid(valid => valid.Unpause());

        public bool Stop() => IsValid && SoundManager.Stop(ID);

        /// <summary>
        /// While a callback is set the voice does not count as played, so the handle stays valid
        /// until ReportPlayedSounds has taken the callback.
        /// </summary>
        public bool AddOnPlayedCallback(Action callback) => IfValid(valid => valid.onPlayed += callback);

        public bool RemoveOnPlayedCallback(Action callback) => IfValid(valid => valid.onPlayed -= callback);

        public override string ToString() =>
            $"ID={ID}, Sound={sound != null}, IsValid={IsValid}, Clip={Clip?.Name ?? "NULL"}, Source={sound?.source.IsAlive() ?? false}"
            + $", Loop={Loop}, IsPaused={IsPaused}, PauseOnZeroTimeScale={PauseOnZeroTimeScale}"
            + $", ClearOnSceneUnloaded={ClearOnSceneUnloaded}\n{base.ToString()}";

        /// <summary>
        /// Returns false, without running the change, when the sound has ended.
        /// </summary>
        private bool IfValid(Action<Sound> change)
        {
            if (Valid is not { } valid)
            {
                return false;
            }

            change(valid);
            return true;
        }
    }
}
