/*
 * Turns a checkpoint's true or false into the active state of the object. Init runs the subclass's
 * OnInit once and then Check, while changes that the subclass passes to CheckpointChanged reach
 * React if the key matches; whenCheck can switch either path off.
 */
using static CheckpointReactType;

/// <summary>The base of a component that shows or hides its object by one checkpoint.</summary>
public abstract class AbstractCheckpointReactObject : Component
{
    public string key = "";
    public CheckpointReactType reaction;
    public CheckpointCheckTime whenCheck = CheckpointCheckTime.Both;

    private bool isInit;

    public virtual void Init()
    {
        if (isInit) return;
        OnInit();
        if (whenCheck != CheckpointCheckTime.OnCheckpointValueChanged) Check();
        isInit = true;
    }

    public abstract void Release();

    protected virtual void CheckpointChanged(string? key, bool value)
    {
        if (key == this.key && whenCheck != CheckpointCheckTime.OnInitialization) React(value);
    }

    protected virtual void React(bool value)
    {
        // With OnlyEnableWhenTrue, true activates the object, while false falls to the last arm
        // and leaves its state as it was.
        Object.SetActive((reaction, value) switch
        {
            (EnableWhenTrueDisableWhenFalse, _) or (OnlyEnableWhenTrue, true) or (OnlyDisableWhenFalse, false) => value,
            (DisableWhenTrueEnableWhenFalse, _) or (OnlyDisableWhenTrue, true) or (OnlyEnableWhenFalse, false) => !value,
            _ => Object.ActiveSelf,
        });
        if (Name == "CheckGO") Log.Message($"CheckReact = {value}");
    }

    protected abstract void Check();

    protected abstract void OnInit();
}
