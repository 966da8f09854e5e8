public sealed partial class BackgroundMusic
{
    /// <summary>Keeps the playing tracks, and stops each when a scene that it does not list begins to load.</summary>
    public static class Controller
    {
        private static readonly List<MusicData> playingMusic = [];
        private static bool initialized;

        public static void Initialize()
        {
            // Every BackgroundMusic calls this when created; the flag keeps the handler from being
            // subscribed again each time.
            if (!initialized) DezariZozoz.Instance.Scenes.OnSceneStartLoading += OnBeforeSceneStartLoading;
            initialized = true;
        }

        public static void Play(SoundClip? clip, float volume, IEnumerable<string> scenes)
        {
            if (clip is null) return;
            // A clip that is still playing goes on without a restart and takes the new volume. Its
            // list only grows: {A, Loading} joined with {B} lets it play on in A, Loading and B.
            // An entry whose handle is no longer valid is passed over, and the clip is started
            // afresh.
            if (playingMusic.Find(music => music.clip == clip && music.handle.IsValid) is { } playing)
            {
                playing.scenesWhitelist.UnionWith(scenes);
                playing.handle.Volume = playing.volume = volume;
                return;
            }

            var track = new MusicData(clip, [.. scenes]) { volume = volume };
            // Music whose list lacks the active scene is not started at all, and nothing is
            // logged.
            if (!track.IsSceneWhitelisted(Scenes.ActiveName)) return;
            // The track is not cleared with its scene, because OnBeforeSceneStartLoading decides
            // by the list when it ends.
            var request = SoundManager.DefaultParams(clip, SoundManager.MixerGroup.Music, volume, loop: true) with
            {
                pauseOnZeroTimescale = false,
                clearOnSceneUnloaded = false,
                maxDuplicates = 1,
            };
            // Only a track that did start is kept, so each entry got its handle from a successful
            // Play.
            if (SoundManager.Play(request, out track.handle)) playingMusic.Add(track);
            else Log.Error($"Failed to play music {clip.Name}");
        }

        private static void OnBeforeSceneStartLoading(string sceneName, float delay)
        {
            // Runs backwards, so that removing an entry does not shift those still to be visited.
            for (var i = playingMusic.Count - 1; i >= 0; i--)
            {
                if (playingMusic[i].IsSceneWhitelisted(sceneName)) continue;
                playingMusic[i].handle.Stop();
                playingMusic.RemoveAt(i);
            }
        }

        private sealed record MusicData(SoundClip clip, HashSet<string> scenesWhitelist)
        {
            public SoundManager.SoundHandle handle;
            public float volume = 1;

            public bool IsSceneWhitelisted(string sceneName) => scenesWhitelist.Contains(sceneName);
        }
    }
}
