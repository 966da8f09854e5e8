/*
 * Holds calls to the panel as data until there is a panel to run them on. The factory methods pair
 * an operation's name with its arguments and a callback, and InvokeOrCollect runs or queues the
 * result. When the panel initializes it calls AssignInstance and then Invoke, which empties the
 * queue. Each command finds its method by reflection, so a change to a panel method's result or
 * parameter types must be matched here.
 */
using System.Reflection;

namespace CHEATS.UI;

/// <summary>Operations on the panel asked for by outside code. They wait until a panel has initialized, then run in the order asked.</summary>
public sealed class CheatsUICommands
{
    public readonly List<Command> commands = [];

    /// <summary>
    /// Each read goes through OrNull, and a null result sends InvokeOrCollect back to queueing.
    /// </summary>
    public CheatsUI? UI { get => field.OrNull(); set; }

    public void InvokeOrCollect(Command command)
    {
        if (UI is { } ui) command.Invoke(ui);
        else commands.Add(command);
    }

    public void Invoke() => Invoke(UI);

    public void Invoke(CheatsUI? ui)
    {
        // Without a panel the queue is left untouched for a later call.
        if (ui is null) return;
        // Run from a copy with the queue already empty, so a command or callback that adds to the
        // queue does not disturb the loop, and nothing runs twice.
        var pending = commands.ToList();
        commands.Clear();
        pending.ForEach(command => command.Invoke(ui));
    }

    public void AssignInstance(CheatsUI ui) => UI = ui;

    public Command<Tab> CreateTab(string tabName, IEnumerable<TemplateField.TemplateData> fieldsDatabase, Action<Tab?>? resultCallback) =>
        new(nameof(CheatsUI.CreateTab), [tabName, fieldsDatabase], resultCallback);

    public VoidCommand DestroyTab(string tabName, Action? resultCallback) => new(nameof(CheatsUI.DestroyTab), [tabName], resultCallback);

    public Command<Tab> GetTab(string tabName, Action<Tab?>? resultCallback) => new(nameof(CheatsUI.GetTab), [tabName], resultCallback);

    public VoidCommand ShowTab(Tab tabToShow, Action? resultCallback) => new(nameof(CheatsUI.ShowTab), [tabToShow], resultCallback);

    public VoidCommand ForceUpdateTabsLayoutGroup(Action? resultCallback) => new(nameof(CheatsUI.ForceUpdateTabsLayoutGroup), [], resultCallback);

    public VoidCommand UpdateInfoIcons(Action? resultCallback) => new(nameof(CheatsUI.UpdateInfoIcons), [], resultCallback);

    /// <summary>A call of a public operation of the panel, found by its name, its result and the exact run-time types of its arguments.</summary>
    public abstract class Command(string methodToCall, object?[]? parameters)
    {
        public readonly string methodToCall = methodToCall;
        public readonly object?[]? parameters = parameters;

        public abstract void Invoke(CheatsUI ui);

        protected object? Call(CheatsUI ui, Type result, out bool found)
        {
            var arguments = parameters ?? [];
            // Asking for instance methods leaves out the static forms of the same names, which
            // would only make another command.
            var method = typeof(CheatsUI).GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(method =>
                method.Name == methodToCall && method.ReturnType == result && Matches(method.GetParameters(), arguments));
            found = method is not null;
            return method?.Invoke(ui, arguments);
        }

        /// <summary>
        /// Types must be equal, not just assignable: a TemplateData[] picks the array overload of
        /// CreateTab, and a null argument has no type and matches nothing.
        /// </summary>
        private static bool Matches(ParameterInfo[] declared, object?[] arguments) =>
            declared.Length == arguments.Length && declared.Zip(arguments).All(pair => pair.Second?.GetType() == pair.First.ParameterType);
    }

    public sealed class VoidCommand(string methodToCall, object?[]? parameters, Action? resultCallback) : Command(methodToCall, parameters)
    {
        public readonly Action? resultCallback = resultCallback;

        public override void Invoke(CheatsUI ui)
        {
            Call(ui, typeof(void), out _);
            // Called whether or not a method was found, but not when the call throws.
            resultCallback?.Invoke();
        }
    }

    public sealed class Command<TResult>(string methodToCall, object?[]? parameters, Action<TResult?>? resultCallback) : Command(methodToCall, parameters)
        where TResult : class
    {
        public readonly Action<TResult?>? resultCallback = resultCallback;

        public override void Invoke(CheatsUI ui)
        {
            var result = Call(ui, typeof(TResult), out var found) as TResult;
            // Null can mean that no method matched or that the method itself returned null, as
            // CreateTab does for a name already in use.
            resultCallback?.Invoke(found ? result : null);
        }
    }
}
