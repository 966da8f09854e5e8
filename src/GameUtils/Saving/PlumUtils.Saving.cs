// A collection is saved as its length and one entry an item; a vector, as one entry an axis.
public static partial class PlumUtils
{
    /// <summary>
    /// With prefix "p_" and name "best", two items take the keys p_best0 and p_best1, and their
    /// count takes p_bestlen. Changing this suffix would cut off collections already saved.
    /// </summary>
    private const string LengthSuffix = "len";

    /// <summary>
    /// The position in this array is the component's index in Vector4, so the order must stay x, y,
    /// z, w.
    /// </summary>
    private static readonly string[] AxisSuffixes = ["_x", "_y", "_z", "_w"];

    public static void SaveCollection(ICollection<float> col, string name, string prefix) =>
        SaveItems(col, prefix + name, Preferences.SetFloat);

    public static void SaveCollection(ICollection<int> col, string name, string prefix) =>
        SaveItems(col, prefix + name, Preferences.SetInt);

    public static void SaveCollection(ICollection<string> col, string name, string prefix) =>
        SaveItems(col, prefix + name, Preferences.SetString);

    /// <summary>
    /// Items are stored as strings, so LoadCollection needs a converter that reverses this one.
    /// </summary>
    public static void SaveCollection<T>(ICollection<T> col, string name, string prefix, Func<T, string> converter) =>
        SaveItems(col, prefix + name, (key, item) => Preferences.SetString(key, converter(item)));

    public static void LoadCollection(ICollection<float> col, string name, string prefix) =>
        LoadItems(col, prefix + name, key => Preferences.GetFloat(key));

    public static void LoadCollection(ICollection<int> col, string name, string prefix) =>
        LoadItems(col, prefix + name, key => Preferences.GetInt(key));

    public static void LoadCollection(ICollection<string> col, string name, string prefix) =>
        LoadItems(col, prefix + name, key => Preferences.GetString(key));

    public static void LoadCollection<T>(ICollection<T> col, string name, string prefix, Func<string, T> converter) =>
        LoadItems(col, prefix + name, key => converter(Preferences.GetString(key)));

    public static void AppendToSavedCollection(float item, string name, string prefix) =>
        AppendItem(item, prefix + name, Preferences.SetFloat);

    public static void AppendToSavedCollection(int item, string name, string prefix) => AppendItem(item, prefix + name, Preferences.SetInt);

    public static void AppendToSavedCollection(string item, string name, string prefix) =>
        AppendItem(item, prefix + name, Preferences.SetString);

    /// <summary>
    /// Converts first and then takes the string path, which leaves the same kind of entry as
    /// SaveCollection with a converter.
    /// </summary>
    public static void AppendToSavedCollection<T>(T item, string collectionName, string prefix, Func<T, string> converter) =>
        AppendToSavedCollection(converter(item), collectionName, prefix);

    public static void DeleteCollection(string name, string prefix)
    {
        // The length is read once, before anything is deleted, because it is the only record of
        // how many item entries exist.
        for (int i = 0, length = SavedLength(prefix + name); i < length; i++) Preferences.Delete(prefix + name + i);
        Preferences.Delete(prefix + name + LengthSuffix);
    }

    public static void SaveVector3(string name, string prefix, Vector3 vec) => SaveAxes(prefix + name, vec.AsVector4(), 3);

    /// <summary>
    /// With no default given, the fallback is the zero vector. It applies to each axis by itself.
    /// </summary>
    public static Vector3 LoadVector3(string name, string prefix, Vector3? defaultValue = null) =>
        LoadAxes(prefix + name, defaultValue.GetValueOrDefault().AsVector4(), 3).AsVector3();

    public static void DeleteVector3(string name, string prefix) => DeleteAxes(prefix + name, 3);

    public static void SaveQuaternion(string name, string prefix, Quaternion rotation) => SaveAxes(prefix + name, rotation.AsVector4(), 4);

    /// <summary>
    /// With no default given, missing axes read as 0, so an unsaved rotation comes back with four
    /// zeros and not as the identity.
    /// </summary>
    public static Quaternion LoadQuaternion(string name, string prefix, Quaternion? defaultValue = null) =>
        LoadAxes(prefix + name, defaultValue.GetValueOrDefault().AsVector4(), 4).AsQuaternion();

    public static void DeleteQuaternion(string name, string prefix) => DeleteAxes(prefix + name, 4);

    private static int SavedLength(string key) => Preferences.GetInt(key + LengthSuffix);

    private static void SaveItems<T>(ICollection<T> items, string key, Action<string, T> write)
    {
        // The length alone decides how many entries count: after 2 items are saved over 5,
        // LoadItems reads entries 0 and 1 and ignores the rest.
        Preferences.SetInt(key + LengthSuffix, items.Count);
        foreach (var (index, item) in items.Index()) write(key + index, item);
    }

    private static void LoadItems<T>(ICollection<T> items, string key, Func<string, T> read)
    {
        // Loading replaces the contents, so the collection must be able to grow: an array throws
        // NotSupportedException here.
        items.Clear();
        for (int i = 0, length = SavedLength(key); i < length; i++) items.Add(read(key + i));
    }

    private static void AppendItem<T>(T item, string key, Action<string, T> write)
    {
        var length = SavedLength(key);
        // Indexes start at 0, so the length is also the next free index: with 2 items saved, the
        // new one goes to index 2 and the length becomes 3. Writing the item first means the
        // length does not cover an entry that is yet to be written. Existing entries are not
        // rewritten.
        write(key + length, item);
        Preferences.SetInt(key + LengthSuffix, length + 1);
    }

    private static void SaveAxes(string key, Vector4 value, int count)
    {
        // A count of 3 leaves out the w component that AsVector4 adds to a Vector3; quaternions
        // pass 4.
        for (var axis = 0; axis < count; axis++) Preferences.SetFloat(key + AxisSuffixes[axis], value[axis]);
    }

    private static Vector4 LoadAxes(string key, Vector4 value, int count)
    {
        // The parameter arrives holding the defaults and is overwritten axis by axis. If only the
        // _y entry exists, x and z keep their defaults.
        for (var axis = 0; axis < count; axis++) value[axis] = Preferences.GetFloat(key + AxisSuffixes[axis], value[axis]);
        return value;
    }

    private static void DeleteAxes(string key, int count)
    {
        for (var axis = 0; axis < count; axis++) Preferences.Delete(key + AxisSuffixes[axis]);
    }
}
