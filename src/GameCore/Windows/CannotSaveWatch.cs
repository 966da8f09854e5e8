/// <summary>
/// Shows <see cref="CannotSaveUi"/> once a run, when the game cannot be saved and no other notice is up, until the player has closed
/// it. The save goes on trying all the while, and says nothing more.
/// </summary>
public sealed class CannotSaveWatch : Component
{
    private bool told;

    protected override void OnUpdate()
    {
        if (told || Preferences.Trouble is not { } trouble || Ui.GetCurrentIn(UiTabGroup.Overlay) is not null) return;
        if (Hud.Show<CannotSaveUi>() is not { } notice) return;
        notice.Tell(trouble);
        notice.OnClosed = () => told = true;
    }
}
