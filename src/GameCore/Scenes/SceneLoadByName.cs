/// <summary>A scene change for a button or a scene event.</summary>
public sealed class SceneLoadByName : Component
{
    public string sceneName = null!;
    public float minimalDelay = 0.05f;
    public bool asyncLoad;
    public bool showInterstitial = true;
    public EmptyDelegate? OnSceneLoad;

    private bool? isOnBackBtn;

    public delegate void EmptyDelegate();

    /// <summary>
    /// Under a BackBtnPosition no interstitial is asked for, whatever showInterstitial says.
    /// </summary>
    public bool IsInterstitialRequired => showInterstitial && !IsOnBackBtn;

    /// <summary>
    /// The parents are searched on the first request only, so a later move in the hierarchy does
    /// not change the answer.
    /// </summary>
    private bool IsOnBackBtn => isOnBackBtn ??= Object.GetInParents<BackBtnPosition>() is not null;

    public void Load()
    {
        OnSceneLoad?.Invoke();
        if (!IsInterstitialRequired)
        {
            LoadScene();
            return;
        }

        Log.Message("trying_to_show");
        // The scene change is handed over as a callback, so here the ads service decides when it
        // starts.
        DezariZozoz.Instance.AdsService.ShowInterstitialWithLoading(LoadScene);
    }

    private void LoadScene() => DezariZozoz.Instance.Scenes.LoadScene(sceneName, minimalDelay, asyncLoad);
}
