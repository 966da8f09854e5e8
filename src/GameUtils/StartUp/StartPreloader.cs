/// <summary>Loads the next scene of the build order, and shows how far it has come.</summary>
public sealed class StartPreloader : Component
{
    public UiText? txt;
    public UiImage? bar;

    private SceneLoad? op;
    private bool first = true;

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

    private static SceneLoad? LoadNext() =>
        Scenes.BuildOrder.SkipWhile(scene => scene != Scenes.ActiveName).GetAt(1, out var next) ? Scenes.LoadAsync(next) : null;
}
