/// <summary>When an object that reacts to a checkpoint looks at it.</summary>
public enum CheckpointCheckTime
{
    OnInitialization,
    OnCheckpointValueChanged,
    Both,
}
