/*
 * Looks through the scenes of all chapters for the first whose assetReference equals the given
 * one, and passes it to the scene loader, after an interstitial if one is wanted.
 */
namespace TolContent;

/// <summary>A change to a chapter's scene, named by its content folder.</summary>
public sealed class LoadSceneByReference : Component
{
    /// <summary>Such as <c>chapter-2/Scene18</c>.</summary>
    public string sceneReference = null!;

    public float minimalDelay = 0.05f;
    public bool showInterstitial = true;
    public EmptyDelegate? OnSceneLoad;

    public delegate void EmptyDelegate();

    public void Load()
    {
        // Runs before the ad and before the lookup, so listeners are called even when no scene
        // matches.
        OnSceneLoad?.Invoke();
        if (showInterstitial) DezariZozoz.Instance.AdsService.ShowInterstitialWithLoading(LoadScene);
        else LoadScene();
    }

    private void LoadScene()
    {
        var root = DezariZozoz.Instance;
        var entry = root.Chapters.chapters.SelectMany(chapter => chapter.scenes)
            .FirstOrDefault(scene => scene.assetReference == sceneReference);
        if (entry is null) Log.Error("Scene not found in chapters list", this);
        else root.Scenes.LoadScene(entry, minimalDelay);
    }
}
