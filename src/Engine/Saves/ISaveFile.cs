namespace Engine;

/// <summary>Where the preferences last. Values are ints, floats and strings.</summary>
public interface ISaveFile
{
    /// <summary>Why the last write did not reach the disk; null while the writes do.</summary>
    SaveTrouble? Trouble { get; }

    /// <summary>What <see cref="Load"/> found damaged and set aside; null when the save loaded whole.</summary>
    SaveDamage? Damage { get; }

    Dictionary<string, object> Load(LogBook log);

    /// <summary>Takes the state of a whole frame, and returns without waiting for the disk.</summary>
    void Store(Dictionary<string, object> values);
}

/// <summary>A save found damaged and set aside in its folder, and whether the last good copy could be loaded in its place.</summary>
public sealed record SaveDamage(string Folder, bool LastGoodCopyLoaded);

/// <summary>Why the game cannot be saved: the folder of its save, and the reason in a player's words.</summary>
public sealed record SaveTrouble(string Folder, string Reason);
