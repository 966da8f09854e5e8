using System.Diagnostics;
using System.Globalization;
using Engine.Sdl;

namespace Workshop;

/// <summary>The parts of the bench that each need a process of their own. Each prints 'name value' lines for the bench to read.</summary>
internal static class BenchChild
{
    /// <summary>What a starting child prints once it shows what it is for.</summary>
    public const string Ready = "ready";

    /// <summary>What the game's start prints, after <see cref="Ready"/>, once its title takes a click.</summary>
    public const string Clickable = "clickable";

    private const int FloorFrames = 300;
    private const int ViewFrames = 40;
    private const int PlayThroughs = 3;

    /// <summary>Frames after a change of room or view that still count as part of it: the pictures of the new one go up in these.</summary>
    private const int ChangeFrames = 10;

    public static bool Run(string child)
    {
        switch (child)
        {
            case "floor": Floor(); break;
            case "title": Title(); break;
            case "views": Views(); break;
            case "chapter": Chapter(); break;
            case "engine": return EngineFigures.Run();
            default: throw new UsageException($"The bench has no part '{child}'.");
        }

        return true;
    }

    /// <summary>The floor: a window with one backdrop and one light, its first frame, then its memory after a few hundred more.</summary>
    private static void Floor()
    {
        using var window = new GameWindow("Bench", 1280, 720);
        window.SyncToDisplay(false);
        using var floor = new BareLoop(BenchScene.Backdrop, BenchScene.Light);
        floor.Frame();
        Console.WriteLine(Ready);
        for (var i = 0; i < FloorFrames; i++) floor.Frame();
        Print("peak_bytes", Process.GetCurrentProcess().PeakWorkingSet64);
    }

    /// <summary>
    /// The game started as its program starts it: ready at the first frame that shows the title, its cover lifting; then on until the
    /// title would take a click on "new game".
    /// </summary>
    private static void Title()
    {
        var app = GloomManor.Facts;
        var data = new DiskFolder(DesktopServices.DataFolderOf(app));
        using var save = new SaveFile(data.Root);
        var services = DesktopServices.For(app, data, save);
        var icon = WindowIcon.ReadAhead(services, GloomManor.Icon);
        _ = GloomManor.ReadAhead(services.Content);
        using var window = new GameWindow(app.Title);
        var world = new World(window.Serve(services));
        window.Attach(world);
        window.SetIcon(icon);
        GloomManor.Start(world);
        var shown = false;
        while (window.Poll())
        {
            world.Step(window.WaitForFrame());
            window.Present();
            if (!shown && window.ShowsLatest && ShowsTheTitle(world))
            {
                Console.WriteLine(Ready);
                shown = true;
            }

            if (shown && TakesAClick(world, "new-game"))
            {
                Console.WriteLine(Clickable);
                return;
            }
        }
    }

    /// <summary>Whether the title is in and no longer wholly covered: the cover that hides a change of scene has begun to lift.</summary>
    private static bool ShowsTheTitle(World world) =>
        world.Scenes.ActiveName == GameRun.TitleScene && DezariZozoz.Instance.Scenes is { IsLoading: false, IsOnLoadingScene: false }
        && (world.Stage.Find<FadeScreen>() is not { } fade || (fade.img ?? fade.Get<UiImage>()) is not { IsLive: true, Alpha: >= 1 });

    /// <summary>Whether the title is in, with the button shown in full where a click on it would land on it.</summary>
    private static bool TakesAClick(World world, string button) =>
        world.Scenes.ActiveName == GameRun.TitleScene && DezariZozoz.Instance.Scenes is { IsLoading: false, IsOnLoadingScene: false }
        && world.Input.Routing && world.Stage.Find(button) is { ActiveInHierarchy: true } shown && IsFullyShown(shown)
        && world.Input.Pick(Player.PlaceOf(shown))?.IsWithin(shown) == true;

    private static bool IsFullyShown(SceneObject thing) =>
        thing.Get<UiGroup>() is not { Enabled: true, Alpha: < 1 } && (thing.Parent is not { } parent || IsFullyShown(parent));

    /// <summary>
    /// Every view of every room as a new game finds it, for its median frame and the bytes that a frame allocates there; then the busiest
    /// view's frames in turn with the floor's, in the same window.
    /// </summary>
    private static void Views()
    {
        using var game = new GameRun(new RunOptions { Window = true, Paced = false, SharesCode = true });
        List<(string Room, string View, double Seconds, double Bytes)> survey = [];
        foreach (var room in game.Rooms)
        {
            foreach (var view in Visit(game, room))
            {
                var (seconds, bytes) = MeasureHere(game);
                Console.Error.WriteLine(FormattableString.Invariant($"{room} {view}: {seconds * 1000:0.00} ms, {bytes:0} bytes a frame"));
                survey.Add((room, view, seconds, bytes));
            }
        }

        var busiest = survey.MaxBy(each => each.Seconds);
        Console.Error.WriteLine($"The busiest view is {busiest.Room} {busiest.View}.");
        _ = Visit(game, busiest.Room).First(view => view == busiest.View);
        using var floor = new BareLoop(BenchScene.Backdrop, BenchScene.Light);
        Print("frame_ratio", Timing.MedianRatio(() => game.Step(), floor.Frame));
        Print("idle_bytes", survey.Max(each => each.Bytes));
    }

    /// <summary>A new game in the room; then each of its views in turn, settled, as the sequence is walked.</summary>
    private static IEnumerable<string> Visit(GameRun game, string room)
    {
        game.NewGameIn(room);
        if (game.State("TutorWasAked") is not null) new Player(game).Tap("tutor-no");
        game.Wait(7);
        var views = game.Views;
        if (views.Length == 0)
        {
            yield return "room";
            yield break;
        }

        foreach (var view in views)
        {
            game.SetState("View", view);
            game.Wait(1);
            yield return view;
        }
    }

    private static (double Seconds, double Bytes) MeasureHere(GameRun game)
    {
        var frames = new List<double>(ViewFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ViewFrames; i++)
        {
            game.Step();
            frames.Add(game.LastFrameSeconds);
        }

        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / ViewFrames;
        return (BenchCommand.Median(frames), bytes);
    }

    /// <summary>
    /// The automatic player through the chapter three times in one window, from new game to the title: the peak memory of the first, the
    /// growth from the first to the third, and the longest frame of any change of room or view over the floor's median frame.
    /// </summary>
    private static void Chapter()
    {
        using var game = new GameRun(new RunOptions { Window = true, Paced = false, SharesCode = true });
        var player = new AutoPlayer(game);
        game.StartAtTitle();
        var (longest, counting, scene, view) = (0.0, 0, "", (string?)null);
        game.AfterStep = () =>
        {
            var (nowScene, nowView) = (game.Scene, game.State("View"));
            if (game.IsChangingScene || nowScene != scene || nowView != view) counting = ChangeFrames;
            (scene, view) = (nowScene, nowView);
            if (counting-- > 0) longest = Math.Max(longest, game.LastFrameSeconds);
        };
        List<double> memory = [];
        double peak = 0;
        for (var i = 0; i < PlayThroughs; i++)
        {
            player.StartNewGame();
            player.FinishChapter();
            memory.Add(SettledMemory());
            Console.Error.WriteLine(FormattableString.Invariant($"Play-through {i + 1}: {memory[^1] / 1e6:0} MB after it ({GC.GetTotalMemory(false) / 1e6:0.0} MB of objects), {game.Frames} frames so far."));
            if (i == 0) peak = Process.GetCurrentProcess().PeakWorkingSet64;
        }

        game.AfterStep = null;
        Print("peak_bytes", peak);
        Print("memory_growth", memory[^1] / memory[0]);
        using var floor = new BareLoop(BenchScene.Backdrop, BenchScene.Light);
        Print("hitch_ratio", longest / Timing.Median(floor.Frame));
    }

    private static double SettledMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    public static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
}
