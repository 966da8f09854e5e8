/// <summary>
/// Tells the player, once a run each and when no other notice is up, that the save was found damaged and set aside, and that the game
/// cannot be saved. A notice comes back until the player has closed it. The save goes on trying all the while, and says nothing more.
/// </summary>
public sealed class SaveNoticeWatch : Component
{
    private bool toldOfDamage, toldOfTrouble;

    protected override void OnUpdate()
    {
        if (Ui.GetCurrentIn(UiTabGroup.Overlay) is not null) return;
        if (!toldOfDamage && Preferences.Damage is { } damage)
        {
            var text = new Term(damage.LastGoodCopyLoaded ? "save-set-aside" : "save-set-aside-afresh").With([new("FOLDER", damage.Folder)]);
            Tell("save-set-aside-title", text, () => toldOfDamage = true);
        }
        else if (!toldOfTrouble && Preferences.Trouble is { } trouble)
        {
            Tell("cannot-save-title", new Term("cannot-save").With([new("FOLDER", trouble.Folder), new("REASON", trouble.Reason)]), () => toldOfTrouble = true);
        }
    }

    private static void Tell(string title, string text, Action told)
    {
        if (TroubleUi.Tell(title, text, "very-well", told) is { } notice) notice.OnClosed = told;
    }
}
