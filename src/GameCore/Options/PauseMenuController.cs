/// <summary>Opens and closes a scene's own pause menu.</summary>
public sealed class PauseMenuController : Component
{
    public SceneObject menu = null!;

    public void OpenMenu() => menu.SetActive(true);

    public void CloseMenu() => menu.SetActive(false);

    /// <summary>Goes past the scene loader, so the scene's music plays on.</summary>
    public void ExitToMenu() => Scenes.Load("MainMenu");
}
