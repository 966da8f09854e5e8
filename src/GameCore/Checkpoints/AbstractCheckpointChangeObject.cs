/// <summary>An authored change of states, run by a scene's events.</summary>
public abstract class AbstractCheckpointChangeObject : Component
{
    public abstract void ChangeChekpoint();

    /// <summary>Logs what is wrong with its settings in the running scene.</summary>
    public abstract void Validate(Entity? logErrorObj);

    public void ValidateMenuCommand() => Validate(null);
}
