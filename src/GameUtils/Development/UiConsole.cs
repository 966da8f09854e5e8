/// <summary>Lays out the lines of an on-screen console. Its texts go to the log.</summary>
public sealed class UiConsole : Component, PersistObject.IOnPersistInitHandler
{
    public const int LinesCountMax = 22;

    public InitMode initMode;
    public SceneObject linePfb = null!;
    public Transform linesRoot = null!;

    private readonly List<SceneObject> lines = [];

    public enum InitMode
    {
        Created,
        FirstUpdate,
        OnPersistInit,
    }

    /// <summary>
    /// OrNull turns a console that has been destroyed into null, so readers need only a null test.
    /// </summary>
    public static UiConsole? inst { get => field.OrNull(); private set; }

    public static void Log(string text) => Current.Log.Message(text);

    public void OnPersistInit(PersistObject persistObject) => InitAt(InitMode.OnPersistInit);

    protected override void OnCreate() => InitAt(InitMode.Created);

    protected override void OnStart() => InitAt(InitMode.FirstUpdate);

    private void InitAt(InitMode moment)
    {
        // All three hooks come here, and only the one that matches initMode goes on. With
        // OnPersistInit chosen, the lines wait until a PersistObject on or above this object is
        // kept.
        if (moment != initMode) return;
        // Counting the lines already made means that a repeated call adds none.
        while (lines.Count < LinesCountMax)
        {
            var line = linePfb.Clone(linesRoot.Object);
            line.SetActive(true);
            line.GetInChildren<UiText>()?.Text = "";
            lines.Add(line);
        }

        // If several consoles initialise, the last to do so is the one given.
        inst = this;
    }
}
