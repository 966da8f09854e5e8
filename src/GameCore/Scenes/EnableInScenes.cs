/// <summary>Shows its object or window in the listed scenes only.</summary>
public sealed class EnableInScenes : DisableInScenes
{
    public override bool EnabledInScene(string sceneName) => IsSceneInList(sceneName);
}
