/// <summary>Sets a list of check states.</summary>
public class TolChangeState : AbstractCheckpointChangeObject
{
    public List<CheckStatePair> sets = [new()];

    /// <summary>
    /// Runs in list order; an invalid pair is logged and skipped, and the rest are still set.
    /// </summary>
    public override void ChangeChekpoint() => sets.ForEach(pair => pair.Set(this));

    public override void Validate(Entity? logErrorObj) => sets.ForEach(pair => pair.Validate(logErrorObj ?? this));
}
