/// <summary>Lets a scene event name the scene in which the game is continued.</summary>
public sealed class SaveScene : Component
{
    public string sceneToSave = "";

    public void Save() => SavedScene.name = sceneToSave;
}
