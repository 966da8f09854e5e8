/// <summary>Keeps its object across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
