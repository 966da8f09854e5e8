/// <summary>Whether a result is used as it is, or turned round.</summary>
public enum LogicMode
{
    AsIs,
    InverseOperationResult,
}

/// <summary>Applies a <see cref="LogicMode"/>.</summary>
public static class LogicModeExtensions
{
    public static bool Apply(this LogicMode mode, bool result) => result ^ (mode == LogicMode.InverseOperationResult);
}
