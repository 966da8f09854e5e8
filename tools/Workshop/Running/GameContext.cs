using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Workshop;

/// <summary>A fresh copy of the game's assemblies, and so of their statics. The engine, which has none, is shared.</summary>
internal sealed class GameContext() : AssemblyLoadContext("game", isCollectible: true)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs the context's copy of a lambda, on copies of what it has captured. Engine and library objects are not copied.</summary>
    public static object? Call(AssemblyLoadContext context, Delegate code, params object?[] arguments)
    {
        var method = (MethodInfo)Twin(context, code.Method.Module.Assembly).ManifestModule.ResolveMethod(code.Method.MetadataToken)!;
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var target = Carry(context, code.Target, method.DeclaringType!, copies);
        var values = arguments.Zip(method.GetParameters(), (value, parameter) => Carry(context, value, parameter.ParameterType, copies));
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. values], null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name.Name!) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    /// <summary>The game's modules, and the tools and tests that refer to them.</summary>
    private static bool IsCopied(string assembly) => GloomManor.Modules.Contains(assembly) || assembly is nameof(Workshop) or "Game.Tests";

    private static Assembly Twin(AssemblyLoadContext context, Assembly assembly) => context.LoadFromAssemblyName(assembly.GetName());

    private static object? Carry(AssemblyLoadContext context, object? value, Type wanted, Dictionary<object, object> copies)
    {
        if (value is null || wanted.IsInstanceOfType(value)) return value;
        if (wanted.IsEnum) return Enum.ToObject(wanted, value);
        if (copies.TryGetValue(value, out var copy)) return copy;
        var type = value.GetType();
        if (!IsCopied(type.Assembly.GetName().Name!) || type.IsGenericType || type.IsArray) return null;

        var twin = Twin(context, type.Assembly).ManifestModule.ResolveType(type.MetadataToken);
        copies[value] = copy = RuntimeHelpers.GetUninitializedObject(twin);
        for (; type is not null; (type, twin) = (type.BaseType, twin.BaseType!))
        {
            foreach (var field in twin.GetFields(OwnFields))
            {
                field.SetValue(copy, Carry(context, type.GetField(field.Name, OwnFields)!.GetValue(value), field.FieldType, copies));
            }
        }

        return copy;
    }
}
