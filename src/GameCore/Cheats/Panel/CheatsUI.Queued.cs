/*
 * Gives callers static forms of the panel's operations that need no panel in hand. Each one builds
 * a command and passes it to InvokeOrCollect, which runs it at once when a panel is assigned and
 * queues it otherwise. Results therefore come only through the callback, possibly long after the
 * call has returned.
 */
namespace CHEATS.UI;

/// <summary>The forms that outside code calls, before or after a panel exists: they wait in the queue until one has initialized.</summary>
public sealed partial class CheatsUI
{
    /// <summary>
    /// Only the order of the arguments differs; the call goes on to the overload below.
    /// </summary>
    public static void CreateTab(Action<Tab?>? resultCallback, string tabName, TemplateField.TemplateData[] fieldsData) =>
        CreateTab(tabName, fieldsData, resultCallback);

    public static void CreateTab(string tabName, IEnumerable<TemplateField.TemplateData> fieldsData, Action<Tab?>? resultCallback) =>
        commands.InvokeOrCollect(commands.CreateTab(tabName, fieldsData, resultCallback));

    public static void DestroyTab(string tabName, Action? resultCallback) => commands.InvokeOrCollect(commands.DestroyTab(tabName, resultCallback));

    public static void ShowTab(Tab tabToSHow, Action? resultCallback) => commands.InvokeOrCollect(commands.ShowTab(tabToSHow, resultCallback));

    public static void GetTab(string tabName, Action<Tab?>? resultCallback) => commands.InvokeOrCollect(commands.GetTab(tabName, resultCallback));

    public static void UpdateInfoIcons(Action? resultCallback) => commands.InvokeOrCollect(commands.UpdateInfoIcons(resultCallback));

    public static void ForceUpdateTabsLayoutGroup(Action? resultCallback) =>
        commands.InvokeOrCollect(commands.ForceUpdateTabsLayoutGroup(resultCallback));
}
