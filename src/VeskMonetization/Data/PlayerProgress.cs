namespace VeskSubmodules_Data.VeskCommon.Progress;

/// <summary>The framework's own record of a player. The game keeps its progress elsewhere.</summary>
public sealed class PlayerProgress
{
    public bool IsFirstLaunch = true;

    private Action? _saveCallback;

    public void Init(Action? saveCallback) => _saveCallback = saveCallback;

    public void SetDefaultData()
    {
    }

    public void Save() => _saveCallback?.Invoke();
}
