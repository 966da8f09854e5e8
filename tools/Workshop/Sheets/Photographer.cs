using Engine.Sdl;

namespace Workshop;

/// <summary>Goes from scene to scene in a game with no window, and adds what the player would see to a sheet.</summary>
public sealed class Photographer(WindowlessHost host, ContactSheet sheet)
{
    private const string ChapterFolder = "chapter-";

    /// <summary>Long enough for a fade to end.</summary>
    private const double SettleSeconds = 2;

    /// <summary>The scenes of all chapters, in order.</summary>
    public List<string> Rooms =>
    [
        .. host.World.Scenes.BuildOrder.Where(
            scene => host.World.Resources.SceneFolder(scene)!.StartsWith(ChapterFolder, StringComparison.Ordinal)),
    ];

    /// <summary>The scene as it opens. False when it cannot be loaded, which the log explains.</summary>
    public bool ShootRoom(string scene)
    {
        if (host.World.Scenes.Load(scene).Failed) return false;
        Shoot(scene);
        return true;
    }

    /// <summary>The scene as it opens, then with each of its other views open in turn.</summary>
    public void ShootViews(string scene)
    {
        if (!ShootRoom(scene)) return;
        foreach (var view in ClosedViews())
        {
            view.SetActive(true);
            Shoot(view.Name);
            view.SetActive(false);
        }
    }

    private List<SceneObject> ClosedViews() =>
        host.World.Stage.SceneRoots.FindAll(root => !root.ActiveSelf && root.GetInChildren<Visual>(includeInactive: true) is not null);

    private void Shoot(string label)
    {
        for (var frame = 0; frame < SettleSeconds / WindowlessHost.FrameSeconds; frame++) host.Step();
        sheet.Add(label, Snapshot.Take(host.World));
    }
}
