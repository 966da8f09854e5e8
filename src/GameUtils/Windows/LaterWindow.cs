/// <summary>
/// Holds the place of a window that is closed when the game starts, and makes it there the first time that it is shown, from the
/// object of its own name in the resource <c>Windows/NAME</c>: the start does not build windows that the title does not show.
/// </summary>
public sealed class LaterWindow : Component, PersistObject.IOnPersistInitHandler, IValidated
{
    private const string Folder = "Windows";

    private static readonly Dictionary<string, LaterWindow> waiting = [];

    /// <summary>The window's type, by whose name it is shown.</summary>
    public string window = null!;

    private PersistObject kept = null!;

    private string ResourceName => $"{Folder}/{Name}";

    /// <summary>Makes the window of that type if one waits to be made, and hides it; null when none waits.</summary>
    public static UiBehaviour? Make(Type type) => waiting.Remove(type.Name, out var place) && place.IsAlive() ? place.MakeHere() : null;

    /// <summary>Makes every window that waits to be made, such as for a sheet that shows them all.</summary>
    public static void MakeAll()
    {
        foreach (var place in waiting.Values.ToList())
        {
            waiting.Remove(place.window);
            if (place.IsAlive()) place.MakeHere();
        }
    }

    public void Validate(Action<string> reportMistake)
    {
        if (Resources.Load<SceneObject>(ResourceName)?.Child(Name) is not { } made) reportMistake($"The resource '{ResourceName}' holds no object '{Name}' to make the window from.");
        else if (!made.GetAllInChildren<UiBehaviour>(includeInactive: true).Exists(ui => ui.GetType().Name == window))
        {
            reportMistake($"The resource '{ResourceName}' holds no window '{window}'.");
        }
    }

    /// <summary>The place is switched off, so that nothing takes it for the window; it waits from the start of the run.</summary>
    public void OnPersistInit(PersistObject persistObject) => (waiting[window], kept) = (this, persistObject);

    private UiBehaviour? MakeHere()
    {
        var made = Resources.Load<SceneObject>(ResourceName)?.Child(Name)?.Clone(Object.Parent);
        Object.Destroy();
        if (made is null) return null;
        made.SiblingIndex = Object.SiblingIndex;
        var shown = made.GetAllInChildren<UiBehaviour>(includeInactive: true).Find(ui => ui.GetType().Name == window);
        foreach (var ui in made.GetAllInChildren<UiBehaviour>(includeInactive: true)) Ui.AddToList(ui);
        foreach (var handler in made.GetAllInChildren<PersistObject.IOnPersistInitHandler>(includeInactive: true)) handler.OnPersistInit(kept);

        return shown;
    }
}
