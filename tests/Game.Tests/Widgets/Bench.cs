/*
 * Builds a one-view scene from inline YAML and gives the widget tests short ways to find its
 * objects, aim at them and reopen or reload it.
 */
namespace Game.Tests;

/// <summary>A scene of one view, "view", written in place.</summary>
internal static class Bench
{
    /// <summary>
    /// Every line break in the view gains four spaces, so a text of several lines stays nested
    /// under "view:".
    /// </summary>
    public static MemoryFolder With(string view) => new MemoryFolder().With(
        "Test/scene.yaml", $"objects:\n  camera: {{ Camera: {{}} }}\n  view:\n    {view.ReplaceLineEndings("\n    ")}");

    public static SceneObject Thing(string name) => Stage.Find(name, includeInactive: true)!;

    public static T Find<T>(string name = "view")
        where T : class => Thing(name).Require<T>();

    public static Vector2 OnScreen(float x, float y) => Camera.Main.WorldToScreen(new Vector3(x, y, 0)).XY;

    public static void Reopen()
    {
        Thing("view").SetActive(false);
        Thing("view").SetActive(true);
    }

    public static void Reenter(TestGame game)
    {
        Scenes.Load("Test");
        game.Step(2);
    }
}
