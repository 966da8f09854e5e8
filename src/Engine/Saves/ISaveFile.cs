namespace Engine;

/// <summary>Where the preferences last. Values are ints, floats and strings.</summary>
public interface ISaveFile
{
    Dictionary<string, object> Load(LogBook log);

    /// <summary>Takes the state of a whole frame, and returns without waiting for the disk.</summary>
    void Store(Dictionary<string, object> values);
}
