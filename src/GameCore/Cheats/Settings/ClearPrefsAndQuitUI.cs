namespace CHEATS.UI;

/// <summary>Wipes every saved value, the PIN's among them, and quits.</summary>
public sealed class ClearPrefsAndQuitUI : TabElement
{
    public UiButton btn = null!;

    public override void Release()
    {
        base.Release();
        btn.OrNull()?.OnClick.RemoveListener(ClearAllPrefsAndQuit);
    }

    public void ClearAllPrefsAndQuit() => Cheats.ClearAllPrefsAndQuit();

    protected override bool Init()
    {
        btn.OnClick.AddListener(ClearAllPrefsAndQuit);
        return true;
    }
}
