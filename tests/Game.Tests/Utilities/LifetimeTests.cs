/*
 * Checks which objects and services survive scene loads, duplicates and failures. Frames are
 * stepped after each load, addition or removal, and the stage, the log or the shared lookup is
 * read only then. The private types at the end are a minimal shared component and a service kit
 * that reports failure from another thread.
 */
namespace Game.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void A_kept_object_outlives_its_scene_and_its_later_copy_never_wakes() => TestGame.Isolated(
        game =>
        {
            var first = PersistObject.GetGm("UI");
            Scenes.Load("Test");
            game.Step(2);
            Assert.Same(first, Assert.Single(Stage.Roots));
            // The two children are noisy and console, and the rest is one set of console lines.
            // The console is inactive in the scene, so its lines come from the persist
            // initialisation; a second run would add more.
            Assert.Equal(2 + UiConsole.LinesCountMax, first!.Children.Count);
            // The loaded scene holds the same noisy child again, so a second log entry would mean
            // that the copy woke up.
            Assert.Single(game.Logged, "SetZPositions(ThisChildren)");
        },
        new MemoryFolder().With("Test/scene.yaml", """
            objects:
              UI:
                PersistObject: {}
                objects:
                  noisy: { SetAllZPositionsByOrderInLayer: { workIn: ThisChildren } }
                  console: { active: false, UiConsole: { initMode: OnPersistInit, linePfb: blank, linesRoot: UI }, objects: { blank: {} } }
            """));

    [Fact]
    public void Of_a_shared_component_only_the_first_stays() => TestGame.Isolated(game =>
    {
        var first = Shared.FindOrCreate<Lone>();
        var second = new SceneObject("second").Add<Lone>();
        game.Step();
        Assert.False(second.IsAlive());
        Scenes.Load("Test");
        game.Step();
        // The first component outlives the scene load, and the lookup gives it up only after its
        // object is destroyed.
        Assert.Same(first, Shared.Find<Lone>());
        first.Object.Destroy();
        game.Step();
        Assert.Null(Shared.Find<Lone>());
    });

    [Fact]
    public void App_services_that_fail_on_another_thread_are_logged_and_not_ready() => TestGame.Isolated(game =>
    {
        new SceneObject("failing").Add(new AppServicesChecker { Sdk = new FailingSdk() });
        game.Step().ExpectError(nameof(DependencyStatus.Unavailable));
        Assert.False(AppServicesChecker.AppServicesIsReady);
        new SceneObject("desktop").Add<AppServicesChecker>();
        game.Step();
        Assert.True(AppServicesChecker.AppServicesIsReady);
    });

    private sealed class Lone : Component
    {
        protected override void OnCreate() => Shared.Claim(this);
    }

    private sealed class FailingSdk : IAppServicesSdk
    {
        public object DefaultApp => this;

        public void CheckAndFixDependencies(Action<DependencyStatus> report)
        {
            // UnsafeStart does not pass the execution context on, so the callback runs without the
            // caller's AsyncLocal values. Join makes sure the report has arrived before this
            // method returns, which lets the test manage with one step.
            var worker = new Thread(() => report(DependencyStatus.Unavailable));
            worker.UnsafeStart();
            worker.Join();
        }
    }
}
