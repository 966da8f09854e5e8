/// <summary>A value that saves itself under one key, and tells its listeners of every change.</summary>
public sealed class ObservableValue<T>(Func<string, T> loadFromPrefsDelegate, Action<string, T> saveToPrefsDelegate)
    where T : IComparable<T>
{
    private readonly List<IValueListener<T>> listeners = [];
    /// <summary>
    /// While this is null or empty, Load returns false and Save does nothing, so the value lives in
    /// memory only until InitByPref supplies a key.
    /// </summary>
    private string? prefName = "";
    private T value_ = default!;
    private Action<T>? listenerDelegate;

    public ObservableValue(Func<string, T> load, Action<string, T> save, string prefName, T initValue)
        : this(load, save)
    {
        this.prefName = prefName;
        // The initial value is not written back; the entry first appears on a change or an
        // explicit Save.
        if (!Load()) value_ = initValue;
    }

    public T Value
    {
        get => value_;
        set
        {
            // Sameness is decided by the type's ordering, so assigning a value that compares as 0
            // neither saves nor notifies.
            if (Comparer<T>.Default.Compare(value, value_) == 0) return;
            value_ = value;
            // Saved before the listeners run, so one that reads the stored entry finds the new
            // value.
            Save();
            UpdateListeners();
        }
    }

    public static implicit operator T(ObservableValue<T> observable) => observable.Value;

    public static bool GetBoolPref(string key) => Preferences.GetInt(key) != 0;

    public static void SetBoolPref(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public bool InitByPref(string? prefName)
    {
        // The key is replaced even when nothing is stored under it; the current value then stays,
        // and later saves go to the new key.
        this.prefName = prefName;
        if (!Load()) return false;
        UpdateListeners();
        return true;
    }

    /// <summary>The new listener hears the current value at once.</summary>
    public void AddListenerDelegate(Action<T> listener)
    {
        listenerDelegate += listener;
        listener(value_);
    }

    public void RemoveListenerDelegate(Action<T> listener) => listenerDelegate -= listener;

    /// <summary>A listener that is new hears the current value at once.</summary>
    public void AddListener(IValueListener<T> listener)
    {
        if (listeners.Contains(listener)) return;
        listeners.Add(listener);
        listener.OnValueChanged(this);
    }

    public void RemoveListener(IValueListener<T> listener) => listeners.Remove(listener);

    public void UpdateListeners()
    {
        // Listeners must not be added to or removed from this list inside OnValueChanged, as
        // changing a List while it is enumerated throws.
        foreach (var listener in listeners) listener.OnValueChanged(this);
        listenerDelegate?.Invoke(value_);
    }

    public bool Load()
    {
        if (string.IsNullOrEmpty(prefName) || !Preferences.Has(prefName)) return false;
        value_ = loadFromPrefsDelegate(prefName);
        return true;
    }

    public void Save()
    {
        if (!string.IsNullOrEmpty(prefName)) saveToPrefsDelegate(prefName, value_);
    }
}
