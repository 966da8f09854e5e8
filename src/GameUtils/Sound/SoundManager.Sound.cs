public sealed partial class SoundManager
{
    /// <summary>One pooled voice: a source, and what was asked of the sound now on it.</summary>
    internal sealed class Sound(SoundSource source)
    {
        private static long LastSoundId;

        public readonly SoundSource source = source;
        public long id;
        public Action? onPlayed;

        private bool pausedWithTime;

        public bool PauseOnZeroTimeScale { get; private set; }

        public bool ClearOnSceneUnloaded { get; private set; } = true;

        public bool Paused { get; private set; }

        /// <summary>
        /// Finished: stopped by itself. One that is paused, even before its first sample (begun while time stands),
        /// is still to be heard, so it keeps its voice and its handle.
        /// </summary>
        public bool IsPlayed =>
            source.IsAlive() && !source.Loop && onPlayed == null && !source.IsPlaying && !Paused && (source.Clip == null || source.Position == 0);

        public void SetNewID() => id = ++LastSoundId;

        public void Play()
        {
            source.Play();
            Paused = pausedWithTime = false;
        }

        public void Stop()
        {
            source.Stop();
            Paused = pausedWithTime = false;
        }

        public void Pause()
        {
            source.Pause();
            (Paused, pausedWithTime) = (true, false);
        }

        public void Unpause()
        {
            source.Resume();
            Paused = pausedWithTime = false;
        }

        public void PauseWithTime()
        {
            if (!Paused)
            {
                Pause();
                pausedWithTime = true;
            }
        }

        /// <summary>Undoes <see cref="PauseWithTime"/> only: a sound that its owner paused stays paused.</summary>
        public void UnpauseWithTime()
        {
            if (pausedWithTime)
            {
                Unpause();
            }
        }

        public void SetParams(Params request)
        {
            source.Clip = request.clip;
            source.Volume = request.volume;
            source.Loop = request.loop;
            source.Position = request.startTime;
            source.Group = GetMixerGroup(request.mixerGroup);
            PauseOnZeroTimeScale = request.pauseOnZeroTimescale;
            ClearOnSceneUnloaded = request.clearOnSceneUnloaded;
            onPlayed = request.onPlayed;
        }

        public void Reset()
        {
            SetParams(DefaultParams(null, MixerGroup.None, volume: 0));
            Paused = pausedWithTime = false;
            id = SOUND_INVALID_ID;
        }

        public override string ToString()
        {
            var live = source.OrNull();
            return $"ID={id}, Paused={Paused}, onPlayed={onPlayed != null}, ClearOnSceneUnloaded={ClearOnSceneUnloaded}"
                + $", PauseOnZeroTimeScale={PauseOnZeroTimeScale}, source={live != null}, volume={live?.Volume ?? -1}"
                + $", clip={live?.Clip?.Name}, loop={live?.Loop ?? false}, time={live?.Position ?? -1}, mixerGroup={live?.Group}";
        }
    }
}
