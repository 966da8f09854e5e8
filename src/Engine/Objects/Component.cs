using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks that it needs.</summary>
public abstract class Component : Entity
{
    private static readonly ConditionalWeakTable<Type, bool[]> OverriddenHooks = [];

    private bool[]? overridden;
    private bool created;
    private bool ending;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of its object.</summary>
    public string Name => Object.Name;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Object is not null) SyncHooks();
        }
    } = true;

    /// <summary>Between its enable and disable hooks: enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs the first step at once. On an inactive object nothing happens, and the answer is null.</summary>
    public Routine? StartRoutine(IEnumerator steps) =>
        Object.ActiveInHierarchy && !ending ? Object.World.Routines.Start(this, steps) : null;

    public void StopAllRoutines() => Object.World.Routines.StopAll(this);

    public override void Destroy() => Object.World.Stage.Doom(this);

    public override string ToString() => $"{Object?.Path} {GetType().Name}";

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs whichever hooks are owed. Any of them may change what is owed, so each test is made afresh.</summary>
    internal void SyncHooks()
    {
        if (!created && !ending && Object.ActiveInHierarchy)
        {
            created = true;
            Call(Hook.Create);
        }

        var wanted = Enabled && !ending && Object.ActiveInHierarchy;
        if (wanted == IsLive) return;
        IsLive = wanted;
        Object.World.Stage.NoteChange();
        if (wanted && !HasStarted) Object.World.Stage.OweStart(this);
        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfOwed()
    {
        if (!IsLive || HasStarted) return;
        HasStarted = true;
        Call(Hook.Start);
    }

    internal void End()
    {
        if (ending) return;
        ending = true;
        StopAllRoutines();
        SyncHooks();
        if (created) Call(Hook.Destroy);
    }

    internal bool Overrides(Hook hook) => (overridden ??= OverriddenHooks.GetValue(GetType(), FindOverrides))[(int)hook];

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception thrown)
        {
            Object.World.Log.Exception(thrown, this);
        }
    }

    private static bool[] FindOverrides(Type type) =>
        Array.ConvertAll(Enum.GetValues<Hook>(), hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
