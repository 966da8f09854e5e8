/// <summary>Holds views, and registers them by name so that any of them can be switched from anywhere.</summary>
public class ViewController : Component
{
    protected static readonly SortedDictionary<string, View> all = new(StringComparer.Ordinal);

    public View[] views = [];

    public static View? GetById(string id) => all.GetValueOrDefault(id);

    /// <summary>The path is "view/item".</summary>
    public static void ShowViewItem(string path)
    {
        if (path.Split('/') is not [var name, var item]) Log.Error("Path must contains a 2 parts only! Parts must be separated by '/'");
        else if (GetById(name) is not { } view) Log.Error($"View with name '{name}' was not finded!");
        else view.ShowViewItem(item);
    }

    /// <summary>For scene-bound events, which cannot reach a static operation.</summary>
    public void ShowViewItem2(string path) => ShowViewItem(path);

    public void RegistrateViewInAll(View view)
    {
        if (view.viewName != "") all.TryAdd(view.viewName, view);
    }

    public void DeleteViewFromAll(View view)
    {
        if (GetById(view.viewName) == view) all.Remove(view.viewName);
    }

    public void ResetView(View view) => view.items.Foreach(item => item.Reset());

    protected override void OnCreate()
    {
        foreach (var view in views)
        {
            ResetView(view);
            RegistrateViewInAll(view);
        }
    }

    protected override void OnStart()
    {
        foreach (var view in views.Where(view => view.deffItemName != "")) view.ShowViewItem(view.deffItemName);
    }

    protected override void OnDestroy() => views.Foreach(DeleteViewFromAll);
}
