/// <summary>Keeps its object across scenes, one for each key: a later copy destroys itself.</summary>
public sealed class PersistObject : Component
{
    private static readonly Dictionary<string, PersistObject> persists = [];

    /// <summary>A component, on or below a kept object, that initializes once for the whole run, active or not.</summary>
    public interface IOnPersistInitHandler
    {
        void OnPersistInit(PersistObject persistObject);
    }

    /// <summary>Unless given, the object's name at first use.</summary>
    [Authored]
    public string key { get => field == "" ? field = Name : field; set; } = "";

    public static PersistObject? Get(string key) => persists.GetValueOrDefault(key);

    public static SceneObject? GetGm(string key) => Get(key).OrNull()?.Object;

    public void Test() => Log.Message($"key {key}");

    protected override void OnCreate()
    {
        if (!persists.TryAdd(key, this))
        {
            Shared.Discard(Object);
            return;
        }

        Object.KeepAcrossScenes();
        foreach (var handler in Object.GetAllInChildren<IOnPersistInitHandler>(includeInactive: true)) handler.OnPersistInit(this);
    }
}
