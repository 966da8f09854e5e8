namespace Engine;

/// <summary>The saved game: ints, floats and strings by key. A frame is a transaction; a key of another type reads as missing.</summary>
public sealed class PreferenceStore
{
    private readonly ISaveFile? file;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private bool frozen;

    internal PreferenceStore(ISaveFile? file, LogBook log) => (this.file, values) = (file, file?.Load(log) ?? []);

    public IReadOnlyDictionary<string, object> All => values;

    /// <summary>Why the game cannot be saved at present; null while its saves reach the disk. The save goes on trying.</summary>
    public SaveTrouble? Trouble => file?.Trouble;

    /// <summary>What was found damaged, and set aside, when the save was loaded.</summary>
    public SaveDamage? Damage => file?.Damage;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key) => changed |= !frozen && values.Remove(key);

    public void DeleteAll()
    {
        if (frozen) return;
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Has the store written at the end of this frame, changed or not. Half a frame is never written.</summary>
    public void Flush() => changed = true;

    /// <summary>Ignores every later change, so that the hooks that run at quit write nothing back.</summary>
    public void Freeze() => frozen = true;

    internal void Commit()
    {
        if (changed) file?.Store(new(values));
        changed = false;
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (frozen || (values.GetValueOrDefault(key) is T old && old.Equals(value))) return;
        values[key] = value;
        changed = true;
    }
}
