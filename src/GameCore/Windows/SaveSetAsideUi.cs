/// <summary>Tells the player that the save was found damaged and kept aside, and what was loaded in its place.</summary>
public sealed class SaveSetAsideUi : UiBehaviourClosable
{
    public SceneObject lastGoodCopy = null!;
    public SceneObject afresh = null!;

    public override UiTabGroup TabGroup => UiTabGroup.Overlay;

    public void Tell(SaveDamage damage)
    {
        lastGoodCopy.SetActive(damage.LastGoodCopyLoaded);
        afresh.SetActive(!damage.LastGoodCopyLoaded);
        foreach (var words in (SceneObject[])[lastGoodCopy, afresh]) words.Require<UiText>().SetParameter("folder", damage.Folder);
    }
}
