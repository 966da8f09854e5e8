/*
 * A binding only records how a service is made. A request looks up the binding by the exact type
 * asked for, runs its factory if no instance is kept, and injects the result. Injection resolves
 * each marked field and parameter along the same path, so one request can build a whole chain of
 * services. Bindings come first, then the eager services, and the initialize hooks run last.
 */
using System.Reflection;

/// <summary>Makes each service once and hands it to whoever asks. Components that it makes live under <paramref name="home"/>.</summary>
public sealed class DiContainer(SceneObject home)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Binding> bindings = [];
    private readonly Dictionary<Type, Binding> byContract = [];

    /// <summary>A later binding of a type replaces an earlier one.</summary>
    public Binding Bind<T>(Func<T> make)
        where T : class
    {
        bindings.Add(new Binding(typeof(T), make, (contract, binding) => byContract[contract] = binding));
        return bindings[^1];
    }

    /// <summary>
    /// The copy stays a template here; InstanceOf launches it after its parts are injected.
    /// </summary>
    public Binding BindTemplate<T>(T template)
        where T : Component => Bind(() => template.Object.CopyAsTemplate().Require<T>());

    public Binding BindNewComponent<T>()
        where T : Component, new() => Bind(() => SceneObject.NewTemplate(typeof(T).Name).Add<T>());

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>A running copy of a template, whose components have their services before any hook runs.</summary>
    public T Instantiate<T>(T template, SceneObject parent)
        where T : Component => Launch(template.Object.CopyAsTemplate(), parent).Require<T>();

    public void Inject(object target)
    {
        // Climbs from the concrete class to its bases, because DeclaredOnly hides inherited
        // members and a base's private ones would be missed. Within a class, fields are filled
        // before methods are called.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(IsMarked)) field.SetValue(target, Resolve(field.FieldType));
            foreach (var method in type.GetMethods(Declared).Where(IsMarked))
            {
                var services = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
                // An exception from the method reaches the caller as it is, not wrapped by
                // reflection.
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, services, culture: null);
            }
        }
    }

    internal void MakeEagerServices()
    {
        foreach (var binding in bindings.Where(binding => binding.IsEager)) InstanceOf(binding);
    }

    internal void RunInitializeHooks()
    {
        // The type given to Bind decides, not the instance: a service bound under an interface
        // without IInitializable gets no call.
        foreach (var binding in bindings.Where(binding => binding.Type.IsAssignableTo(typeof(IInitializable))))
        {
            Log.Guard(binding, each => ((IInitializable)InstanceOf(each)).Initialize());
        }
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute));

    private object Resolve(Type contract) =>
        contract == typeof(DiContainer) ? this
        : InstanceOf(byContract.GetValueOrDefault(contract)
            ?? throw new InvalidOperationException($"No service is bound as {contract.Name}."));

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is { } known) return known;

        // Registered before it is injected, so that the parts of its own template can ask for it.
        var made = binding.Instance = binding.Make();
        try
        {
            if (made is Component { Object.IsTemplate: true } part) Launch(part.Object, home);
            else Inject(made);
            return made;
        }
        catch
        {
            // Forgets the half-made instance, so that the next request runs the factory again.
            binding.Instance = null;
            throw;
        }
    }

    private SceneObject Launch(SceneObject copy, SceneObject parent)
    {
        // Inactive parts are injected too, since they may be switched on later.
        copy.GetAllInChildren<Component>(includeInactive: true).ForEach(Inject);
        return copy.Place(parent);
    }
}
