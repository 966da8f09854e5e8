/*
 * Builds the services and drives the frame. The constructor, Step and Quit all begin work by
 * entering the world, because game code and services find it through Running. Step keeps a fixed
 * order: clock, packages, contacts and input, then fixed steps, updates, late updates and layout,
 * and last removal, scene switch, sound and preferences.
 */
namespace Engine;

/// <summary>One running game: its objects, its services and the order of its frame.</summary>
public sealed class World
{
    private static readonly AsyncLocal<World?> Entered = new();

    /// <summary>Makes a world and enters it.</summary>
    public World(HostServices host)
    {
        Enter();
        Host = host;
        // Attached before the services below are built, so the host also hears what they log.
        Log.Written += host.Log;
        Rng = new Dice(host.Seed);
        Preferences = new PreferenceStore(host.Save, Log);
        App = new RunningApp(this);
        Web = new WebAccess(host.Network);
        Stage = new ObjectStage(this);
        Physics = new PhysicsSpace(Stage);
        Scenes = new SceneDirector(this);
        Screen = new GameScreen(this);
        Texts = new Localizer(this);
        // The director is built before the library, so it gets its source only here.
        Scenes.Source = Resources = new ContentLibrary(this);
        Packages = new ContentPackages(this);
    }

    /// <summary>The world last entered by this thread, or by the code that started this task.</summary>
    public static World Running => Entered.Value ?? throw new InvalidOperationException("No world has been entered.");

    public HostServices Host { get; }

    public Clock Time { get; } = new();

    public LogBook Log { get; } = new();

    public Dice Rng { get; }

    public ObjectStage Stage { get; }

    public SceneDirector Scenes { get; }

    public GameScreen Screen { get; }

    public PlayerInput Input { get; } = new();

    public SoundMixer Audio { get; } = new();

    public ContentLibrary Resources { get; }

    public ContentPackages Packages { get; }

    public Localizer Texts { get; }

    public PreferenceStore Preferences { get; }

    public RunningApp App { get; }

    public WebAccess Web { get; }

    public PhysicsSpace Physics { get; }

    public bool IsQuitting { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    public void Enter()
    {
        // Setting an AsyncLocal to a new value costs a new execution context, so a world already
        // entered is left alone.
        if (Entered.Value != this) Entered.Value = this;
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(double realSeconds)
    {
        Enter();
        Time.BeginFrame(realSeconds);
        Packages.Step();
        Physics.ReportContacts();
        Input.Step();
        // From an empty backlog, a frame of 0.05 seconds runs two steps and carries 0.01 over. The
        // loop must go on until it gets false, for that answer also turns DeltaTime back from the
        // fixed step to the frame's time.
        while (Time.NextFixedStep())
        {
            Stage.Run(Hook.FixedUpdate);
            Physics.FixedStep();
        }

        Stage.RunStarts();
        Stage.Run(Hook.Update);
        Routines.ResumeAfterUpdates();
        foreach (var animated in Stage.Live<IAnimated>())
        {
            if (animated is Component { IsLive: true } owner) Log.Guard(animated, static each => each.Animate(), owner);
        }

        Stage.RunStarts();
        Stage.Run(Hook.LateUpdate);
        UiRect.ArrangeAll(Stage);
        // The version as laid out; a second layout is paid for only if routines, removal or a
        // scene switch have changed it since.
        var arranged = Stage.Version;
        Routines.ResumeAtEndOfFrame();
        Stage.DestroyDoomed();
        Scenes.SwitchIfDue();
        if (Stage.Version != arranged) UiRect.ArrangeAll(Stage);
        // Unscaled, so sound keeps its pace when game time is slowed or stopped.
        Audio.Step(Time.UnscaledDeltaTime);
        Preferences.Commit();
    }

    /// <summary>Ends the game in good order: every disable hook runs while all objects are still alive.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        Enter();
        // Set before the hooks run, so that a Quit called from one of them returns at once.
        IsQuitting = true;
        Scenes.Cancel();
        Stage.RetireAll();
        // Comes after the disable hooks, so that preferences they set are committed too.
        Preferences.Commit();
    }
}
