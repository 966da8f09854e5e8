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
            if (Hud.Show<SaveSetAsideUi>() is not { } notice) return;
            notice.Tell(damage);
            notice.OnClosed = () => toldOfDamage = true;
        }
        else if (!toldOfTrouble && Preferences.Trouble is { } trouble)
        {
            if (Hud.Show<CannotSaveUi>() is not { } notice) return;
            notice.Tell(trouble);
            notice.OnClosed = () => toldOfTrouble = true;
        }
    }
}
