/*
 * Leaves the work to a LanguageSelector, which Init adds to the drop-down's object unless one is
 * already there and Release destroys.
 */
namespace CHEATS.UI;

/// <summary>Switches the game's language.</summary>
public sealed class LanguageTabUI : TabElement
{
    public UiDropDown dropdown = null!;

    public override void Release()
    {
        base.Release();
        dropdown.OrNull()?.Get<LanguageSelector>()?.Destroy();
    }

    protected override bool Init()
    {
        if (dropdown.Get<LanguageSelector>() is null) dropdown.Object.Add<LanguageSelector>();
        return true;
    }
}
