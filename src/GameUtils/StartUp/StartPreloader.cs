/// <summary>Loads the next scene of the build order, and shows how far it has come.</summary>
public sealed class StartPreloader : Component
{
    public UiText? txt;
    public UiImage? bar;

    private SceneLoad? op;
    private bool first = true;

    /// <summary>At the program's start, the next scene's pictures are decoded while the windows are built.</summary>
    protected override void OnCreate()
    {
        if (Scenes.Switches == 1 && NextScene() is { } next) Resources.PreloadPicturesOf(next);
    }

    protected override void OnUpdate()
    {
        if (first)
        {
            first = false;
            return;
        }

        op ??= LoadNext();
        if (op is null || op.Failed) return;
        var fill = Math.Min(1, op.Progress / SceneLoad.Ready);
        bar?.FillAmount = fill;
        txt?.Text = $"Loaded... {(int)MathF.Round(fill * 100)}%";
    }

    /// <summary>
    /// At the program's start the gauge stands at nothing until the next scene is built, and no frame of play is there to keep smooth:
    /// the scene is built in one go rather than a slice a frame, each slice a frame of the gauge unchanged. Coming back here later, it
    /// is built in slices, as every other scene is.
    /// </summary>
    private static SceneLoad? LoadNext() => NextScene() is { } next ? Scenes.LoadAsync(next, whole: Scenes.Switches == 1) : null;

    private static string? NextScene() =>
        Scenes.BuildOrder.SkipWhile(scene => scene != Scenes.ActiveName).GetAt(1, out var next) ? next : null;
}
