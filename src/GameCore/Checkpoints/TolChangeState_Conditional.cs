/// <summary>Sets one of two lists of check states.</summary>
public class TolChangeState_Conditional : AbstractCheckpointChangeObject
{
    public bool value;
    public List<CheckStatePair> setsTrue = [new()];
    public List<CheckStatePair> setsFalse = [new()];

    public override void ChangeChekpoint() => ChangeCheckpoint(value);

    public void ChangeCheckpoint(bool value)
    {
        // Remembered, so that a later ChangeChekpoint without an argument uses the same list
        // again.
        this.value = value;
        (value ? setsTrue : setsFalse).ForEach(pair => pair.Set(this));
    }

    public override void Validate(Entity? logErrorObj)
    {
        // Checks both lists, whatever value is, since either may be chosen while the game runs.
        foreach (var pair in setsTrue.Concat(setsFalse)) pair.Validate(logErrorObj ?? this);
    }
}
