/// <summary>Fires an event when one item is used on its object.</summary>
public class OnReactWithItemCallback : AItemReactableBehaviour
{
    public string itemKey = "";
    public SceneEvent onSucces = new();

    public void Invoke() => onSucces.Invoke();

    public override bool ReactWithItem(string key)
    {
        Log.Message($"Try to react '{key}' -> '{Name}'({itemKey})", Object);
        if (key != itemKey) return false;
        Log.Message("Success and invoke!");
        Invoke();
        return true;
    }
}
