/// <summary>The coins that the player gets once a day.</summary>
public sealed partial class DailyReward : Component
{
    private static DailyReward? _instatnce;

    /// <summary>Found, or made from its template, on first use.</summary>
    public static DailyReward? Instance => _instatnce =
        _instatnce.OrNull() ?? Stage.Find<DailyReward>() ?? Resources.Load<SceneObject>(nameof(DailyReward))?.Clone().Get<DailyReward>();

    protected override void OnCreate()
    {
        if (_instatnce.IsAlive() && _instatnce != this)
        {
            Object.Destroy();
            return;
        }

        _instatnce = this;
        Object.KeepAcrossScenes();
    }
}
