/// <summary>Makes its scene the one in which the game is continued.</summary>
public sealed class SaveCurrScene : Component
{
    public void SaveThisAsCurrent() => SavedScene.Save();

    protected override void OnStart() => SaveThisAsCurrent();
}
