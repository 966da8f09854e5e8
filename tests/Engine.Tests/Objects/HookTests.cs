/*
 * Pins down when component hooks run and in which order, across activation, destruction, scene
 * switches, quitting and cloning. Probes write every hook into one diary, which the tests compare
 * as text, and their callback lets a test act or look around in the middle of a hook. Hooks for
 * creating and enabling run as an object becomes active, while starting waits for the next
 * world.Step, so tests step the world before they expect it.
 */
namespace Engine.Tests;

public sealed class HookTests
{
    private readonly World world = new(new HostServices());
    private readonly List<string> diary = [];

    [Fact]
    public void Hooks_wait_for_activation_run_parent_first_and_end_with_the_frame()
    {
        // A template runs no hooks until it is placed, which leaves time to add the child and
        // switch the parent off.
        var parent = Probe.On(SceneObject.NewTemplate("parent"), diary);
        var child = Probe.On(new SceneObject("child", parent), diary);
        parent.SetActive(false);
        parent.Place();
        Assert.Empty(diary);
        Assert.Equal(2, Stage.FindAll<Probe>(includeInactive: true).Count);

        parent.SetActive(true);
        world.Step(0.01);
        parent.Destroy();
        // Destroy takes effect with the frame: the child can still be used here and is gone after
        // the next step.
        Assert.True(child.IsAlive());
        world.Step(0.01);

        Assert.Equal(
            "parent create, parent enable, child create, child enable, parent start, child start, "
            + "parent disable, child disable, parent destroy, child destroy",
            string.Join(", ", diary));
        Assert.False(child.Get<Probe>().IsAlive());
    }

    [Fact]
    public void An_object_that_hides_itself_while_being_created_is_never_enabled()
    {
        var shy = SceneObject.NewTemplate("shy");
        Probe.On(new SceneObject("child", shy), diary);
        // Hiding itself inside its create hook must stop everything that would follow: its own
        // enable and start, and all hooks of the child, which is no longer active in the
        // hierarchy.
        Probe.On(shy, diary, _ => shy.SetActive(false)).Place();
        world.Step(0.01);
        Assert.Equal(["shy create"], diary);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        // The probe writes its entry before it calls back, so this failure comes after the note of
        // its own start. The throw is part of an expression because the callback is a single one.
        Probe.On(new SceneObject("bad"), diary, hook => _ = hook == "start" ? throw new InvalidOperationException("no") : 0);
        Probe.On(new SceneObject("good"), diary);
        world.Step(0.01);
        Assert.Contains("good start", diary);
        Assert.Equal(LogLevel.Exception, Assert.Single(logged).Level);
    }

    [Fact]
    public void A_held_load_stops_short_and_the_switch_keeps_its_order()
    {
        Scenes.Source = new Rooms(diary);
        Scenes.Load("old");
        world.Step(0.01);
        var keeper = new SceneObject("keeper");
        keeper.KeepAcrossScenes();
        Scenes.Unloaded += name => diary.Add($"unloaded {name}");
        Scenes.Loaded += name => diary.Add($"loaded {name}");
        // Clears the notes of the first scene's arrival, so that the diary holds the switch alone.
        diary.Clear();

        var load = Scenes.LoadAsync("new", held: true);
        world.Step(0.01);
        // While held, the load waits at 0.9 and the old scene stays active, even after a step.
        Assert.Equal((0.9f, "old"), (load.Progress, Scenes.ActiveName));
        load.Held = false;
        world.Step(0.01);

        // Every hook leaves two entries, its own and the active scene's name at that moment. The
        // name is still old in the destroy hook and already new in the create hook, and Loaded
        // comes between enable and start.
        Assert.Equal(
            "old disable, in old, old destroy, in old, unloaded old, new create, in new, new enable, in new, loaded new, new start, in new",
            string.Join(", ", diary));
        Assert.True(keeper.ActiveInHierarchy);
    }

    [Fact]
    public void Quitting_disables_the_scene_while_the_managers_are_alive()
    {
        // The manager is made first, so disabling in order of creation would take it down before
        // the puzzle. Being kept across scenes is what makes it last.
        var manager = Probe.On(new SceneObject("manager"), diary);
        manager.KeepAcrossScenes();
        Probe.On(new SceneObject("puzzle"), diary, _ => diary.Add($"manager is {manager.ActiveInHierarchy}"));
        diary.Clear();
        world.Quit();
        Assert.Equal(["puzzle disable", "manager is True", "manager disable"], diary);
    }

    [Fact]
    public void A_clone_remaps_inner_references_keeps_outer_ones_and_drops_listeners()
    {
        var outside = new SceneObject("outside");
        var original = new SceneObject("original").Add<Wired>();
        var inside = new SceneObject("inside", original.Object);
        // One target lies inside the cloned tree and one outside it. The clone must point to its
        // own child for the first and share the second.
        original.Parts.Add(new Wired.Part { Things = [inside, outside] });
        original.Done.Bind(new BoundCall(inside, typeof(SceneObject).GetMethod(nameof(SceneObject.SetActive))!, [false]));
        original.Done.AddListener(() => diary.Add("heard"));

        var copy = original.Object.Clone().Require<Wired>();
        // The bound call is carried over and aimed at the copy's child, so that one is hidden
        // while the original's stays active. The listener added in code is not copied, which
        // leaves the diary empty.
        copy.Done.Invoke();

        Assert.Equal([copy.Object.Children[0], outside], copy.Parts[0].Things);
        Assert.Equal([inside, outside], original.Parts[0].Things);
        Assert.Equal((true, false), (inside.ActiveSelf, copy.Object.Children[0].ActiveSelf));
        Assert.Empty(diary);
    }

    /// <summary>
    /// Holds its references inside an array in a class in a list, so that cloning has to go through
    /// all three.
    /// </summary>
    public sealed class Wired : Component
    {
        public List<Part> Parts = [];
        public SceneEvent Done = new();

        public sealed class Part
        {
            public SceneObject[] Things = [];
        }
    }

    /// <summary>
    /// Prepares a new one-object scene for any name. Its probe also notes which scene is active
    /// during each hook.
    /// </summary>
    private sealed class Rooms(List<string> diary) : ISceneSource
    {
        public IReadOnlyList<string> BuildOrder => [];

        public PreparedScene Prepare(string name) =>
            new([Probe.On(SceneObject.NewTemplate(name), diary, _ => diary.Add($"in {Scenes.ActiveName}"))], () => 1);
    }
}
