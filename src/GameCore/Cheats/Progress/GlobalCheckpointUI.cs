/*
 * Connects the name and value logic of CheckpointUIBase to the global container, reading states
 * through CheckpointManager and writing them through Cheats. Init fills both lists once, and later
 * refills come from the drop-downs' own events.
 */
namespace CHEATS.UI;

/// <summary>Sets one check state of the global list. It refreshes only when a name or value is chosen, not on showing.</summary>
public sealed class GlobalCheckpointUI : CheckpointUIBase
{
    public UiDropDown globalStateNameDrp = null!;
    public UiDropDown globalStateValueDrp = null!;
    public UiText defalutGlobalStateValue = null!;

    protected override UiDropDown NameDrp => globalStateNameDrp;

    protected override UiDropDown ValueDrp => globalStateValueDrp;

    protected override UiText DefaultText => defalutGlobalStateValue;

    protected override CheckStatesContainer? Container => CheckStatesContainer.global;

    public void RefillGlobalCheckStates(bool skipNames) => Refill(skipNames);

    public void OnGlobalCheckStateNameChanged(int index) => OnNameChanged(index);

    public void OnGlobalCheckStateValueChanged(int index) => OnValueChanged(index);

    protected override bool Init()
    {
        // Bound before the refill, which returns early when there is no container. Otherwise the
        // refill unbinds and binds again, so the handlers are attached once either way.
        Bind();
        RefillGlobalCheckStates(skipNames: false);
        return true;
    }

    protected override string? Current(string name, Entity? context) => CheckpointManager.GetGlobalCheckPoint(name, context);

    protected override void Set(string name, string value) => Cheats.SetGlobalCheckpoint(name, value);
}
