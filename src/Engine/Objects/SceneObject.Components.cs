using System.Reflection;

namespace Engine;

// Searches take a class or an interface, go in hierarchy order, and also find components that are disabled or not yet created.
public sealed partial class SceneObject
{
    // Replaced, never changed: hooks may add components while it is being walked.
    private Component[] components;

    /// <summary>Its components in authored order, the transform first.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active object its hooks run at once.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.Object = this;
        components = [.. components, component];
        component.SyncHooks();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The component that this object is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>All on this object and below it; without <paramref name="includeInactive"/>, switched-off branches are left out.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. Subtree(includeInactive).SelectMany(thing => thing.components).OfType<T>()];

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls the public method of that name on each component that has one, and answers whether any had.</summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in components)
        {
            if (Receiver(component, method, argument) is not { } receiver) continue;
            received = true;
            World.Log.Guard(receiver, call => call.Invoke(component, call.GetParameters().Length == 0 ? [] : [argument]), component);
        }

        return received;
    }

    /// <summary>Whether <see cref="Send"/> would reach anybody.</summary>
    public bool Receives(string method, object? argument = null) => components.Any(each => Receiver(each, method, argument) is not null);

    internal void DestroyNow(Component component)
    {
        component.End();
        component.IsDestroyed = true;
        components = Array.FindAll(components, other => other != component);
    }

    private static MethodInfo? Receiver(Component component, string method, object? argument) =>
        Operations.Of(component.GetType())
            .Where(operation => operation.Name == method && operation.GetParameters() switch
            {
                [] => true,
                [{ ParameterType: var type }] => argument is null ? !type.IsValueType : type.IsInstanceOfType(argument),
                _ => false,
            })
            .MaxBy(operation => operation.GetParameters().Length);

    private void SyncHooks()
    {
        foreach (var component in components) component.SyncHooks();
    }
}
