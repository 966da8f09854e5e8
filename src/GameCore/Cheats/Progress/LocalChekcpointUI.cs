/*
 * Connects the name and value logic of CheckpointUIBase to the local container. Each loaded scene
 * refills names and values, since its check states may differ, while showing the element refreshes
 * only the values and the default text. Init subscribes to Scenes.Loaded and Release must
 * unsubscribe.
 */
namespace CHEATS.UI;

/// <summary>Sets one check state of the active scene; it follows every scene that loads.</summary>
public sealed class LocalChekcpointUI : CheckpointUIBase
{
    public UiDropDown localStateNameDrp = null!;
    public UiDropDown localStateValueDrp = null!;
    public UiText defalutLocalStateValue = null!;

    protected override UiDropDown NameDrp => localStateNameDrp;

    protected override UiDropDown ValueDrp => localStateValueDrp;

    protected override UiText DefaultText => defalutLocalStateValue;

    protected override CheckStatesContainer? Container => CheckStatesContainer.local;

    public override void Release()
    {
        base.Release();
        // The event belongs to Scenes and outlives this element; left subscribed, it would go on
        // calling a released element and keep it in memory.
        Scenes.Loaded -= SceneLoaded;
    }

    public override void Show()
    {
        base.Show();
        // Keeping the names preserves the user's choice, while the value is read again in case the
        // game has changed it.
        RefillLocalCheckStates(skipNames: true);
    }

    public void RefillLocalCheckStates(bool skipNames) => Refill(skipNames);

    public void OnLocalCheckStateNameChanged(int index) => OnNameChanged(index);

    public void OnLocalCheckStateValueChanged(int index) => OnValueChanged(index);

    protected override bool Init()
    {
        Bind();
        Scenes.Loaded += SceneLoaded;
        RefillLocalCheckStates(skipNames: false);
        return true;
    }

    protected override string? Current(string name, Entity? context) => CheckpointManager.GetLocalSceneCheckPoint(name, context);

    protected override void Set(string name, string value) => Cheats.SetLocalCheckpoint(name, value);

    private void SceneLoaded(string scene) => RefillLocalCheckStates(skipNames: false);
}
