namespace Engine;

/// <summary>How a <see cref="ContentJob"/> has ended, if it has.</summary>
public enum JobStatus
{
    None,
    Succeeded,
    Failed,
}
