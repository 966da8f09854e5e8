/// <summary>Takes a debug-only object out of the running game as soon as it is made.</summary>
public sealed class DebugPrefabCtrl : Component
{
    public SceneObject[] enableOnStart = [];
    public SceneObject[] disableOnStart = [];

    protected override void OnCreate() => Object.Destroy();

    protected override void OnStart()
    {
        foreach (var thing in enableOnStart) thing.SetActive(true);
        foreach (var thing in disableOnStart) thing.SetActive(false);
    }
}
