/// <summary>What a checkpoint's value does to an object that reacts to it.</summary>
public enum CheckpointReactType
{
    EnableWhenTrueDisableWhenFalse,
    OnlyEnableWhenTrue,
    OnlyDisableWhenFalse,
    DisableWhenTrueEnableWhenFalse,
    OnlyDisableWhenTrue,
    OnlyEnableWhenFalse,
}
