/// <summary>Named alternatives, of which one is shown at a time.</summary>
public class View
{
    public string viewName = "";
    public string deffItemName = "";
    public ViewItem[] items = [];

    protected ViewItem? curr;

    public ViewItem? GetItem(string name) => items.Find(item => item.name == name);

    public void ShowViewItem(string name)
    {
        // The others are hidden first, so their hide events come before the show events. An
        // unknown name thus hides every item, and curr keeps its former value.
        foreach (var item in items.Where(item => item.name != name)) item.Hide();
        foreach (var item in items.Where(item => item.name == name)) (curr = item).Show();
        if (GetItem(name) is null) Log.Warning($"Have no items with name '{name}'");
    }
}
