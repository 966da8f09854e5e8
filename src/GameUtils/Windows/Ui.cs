/*
 * Finds windows by type and passes requests to show or hide them to the tab group that each
 * belongs to. Lookups go through EnsureReady, so the registry is filled for the active scene
 * before it is read. The group then runs the switch and keeps the current window, while the window
 * itself does the animating. An animated request can return before the window has finished moving,
 * so work that depends on the end belongs in onFinish.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Shows and hides the game's windows, which are named by their exact type.</summary>
public static partial class Ui
{
    /// <summary>
    /// The match is on the exact type: asking for a base class does not find a window of a derived
    /// one.
    /// </summary>
    public static UiBehaviour? Get(Type type)
    {
        EnsureReady();
        return allUis.GetValueOrDefault(type).OrNull();
    }

    public static bool Get(Type type, [NotNullWhen(true)] out UiBehaviour? ui) => (ui = Get(type)) is not null;

    public static T? Get<T>()
        where T : UiBehaviour => (T?)Get(typeof(T));

    public static bool Get<T>([NotNullWhen(true)] out T? ui)
        where T : UiBehaviour => (ui = Get<T>()) is not null;

    /// <summary>Null, and no callback, when there is no such window or its group is in the middle of a switch.</summary>
    public static T? Show<T>(bool force = false, Action? onFinish = null)
        where T : UiBehaviour => (T?)Show(typeof(T), force, onFinish);

    /// <summary>
    /// The template only supplies its runtime type: a variable declared as UiBehaviour still names
    /// its real window, and the one shown is the registered one, not necessarily the template.
    /// </summary>
    public static T? Show<T>(T? uiTemplate, bool force = false, Action? onFinish = null)
        where T : UiBehaviour => (T?)Show(TypeOf(uiTemplate), force, onFinish);

    public static bool Show<T>([NotNullWhen(true)] out T? ui, Action? onFinish = null, bool force = false)
        where T : UiBehaviour => (ui = Show<T>(force, onFinish)).IsAlive();

    /// <summary>
    /// Being active is not enough, as a window can be shown without its group. One that is fading
    /// out still counts, because the group keeps it as current until its hide has ended.
    /// </summary>
    public static bool IsShown(Type type) => Get(type, out var ui) && ui.Object.ActiveSelf && GroupOf(ui).currUi == ui;

    public static bool IsShown<T>(T? uiTemplate = null)
        where T : UiBehaviour => IsShown(TypeOf(uiTemplate));

    public static UiBehaviour? GetCurrentIn(UiTabGroup group)
    {
        EnsureReady();
        return tabGroups[group].currUi.OrNull();
    }

    public static void HideCurrentIn(UiTabGroup group, bool force = false, Action? onFinish = null)
    {
        EnsureReady();
        tabGroups[group].SwitchTo(null, force, onFinish);
    }

    public static void Hide<T>(bool force = false, Action? onFinish = null)
        where T : UiBehaviour => Hide(typeof(T), force, onFinish);

    public static void Hide<T>(T? uiTemplate, bool force = false, Action? onFinish = null)
        where T : UiBehaviour => Hide(TypeOf(uiTemplate), force, onFinish);

    public static void Hide(Type type, bool force = false, Action? onFinish = null)
    {
        // With no such window nothing happens, and onFinish is not called.
        if (!Get(type, out var ui)) return;
        // The current window has to leave through its group, or the group would go on holding it
        // as current. Any other window is hidden directly, which leaves the group's current one
        // alone.
        if (GroupOf(ui).currUi == ui)
        {
            GroupOf(ui).SwitchTo(null, force, onFinish);
        }
        else if (force)
        {
            ui.ForceHide();
            onFinish?.Invoke();
        }
        else
        {
            ui.RequestHide(onFinish);
        }
    }

    public static void HideAll(bool force = false, Action? onFinish = null)
    {
        EnsureReady();
        // Set to the full count before the loop, because a forced switch finishes inside SwitchTo.
        // With 11 groups, the eleventh finish brings it to 0 and calls onFinish once.
        var left = tabGroups.Count;
        foreach (var group in tabGroups.Values) group.SwitchTo(null, force, CountDown);

        void CountDown()
        {
            if (--left == 0) onFinish?.Invoke();
        }
    }

    /// <summary>A window that is closed at the start may not be made yet: it is made the first time that it is shown.</summary>
    private static UiBehaviour? Show(Type type, bool force, Action? onFinish) =>
        (Get(type) ?? LaterWindow.Make(type)) is { } ui && GroupOf(ui).SwitchTo(ui, force, onFinish) ? ui : null;

    private static Type TypeOf<T>(T? uiTemplate)
        where T : UiBehaviour => uiTemplate.OrNull()?.GetType() ?? typeof(T);
}
