/// <summary>Writes to the log under its own name.</summary>
public abstract class BaseLogScript
{
    public virtual string ScriptName { get; set; } = "";

    public virtual void ScriptLog(string text) => Log.Message($"{ScriptName} - {text}");
}
