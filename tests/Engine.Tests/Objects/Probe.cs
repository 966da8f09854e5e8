/*
 * Provides a component that notes each hook it receives as its name and the hook, then hands the
 * hook to an optional callback.
 */
namespace Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary.</summary>
public sealed class Probe : Component
{
    [NotAuthored]
    public List<string> Diary = [];

    public Action<string>? During;

    /// <summary>
    /// Both fields are set before Add, so hooks that run during Add already reach the shared diary.
    /// Returns the object, not the probe, to allow chaining.
    /// </summary>
    public static SceneObject On(SceneObject thing, List<string> diary, Action<string>? during = null) =>
        thing.Add(new Probe { Diary = diary, During = during }).Object;

    protected override void OnCreate() => Write("create");

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    private void Write(string hook)
    {
        // Written before the callback, so the entry stands even when the callback throws.
        Diary.Add($"{Name} {hook}");
        During?.Invoke(hook);
    }
}
