/// <summary>The groups of windows. Each shows at most one at a time.</summary>
public enum UiTabGroup
{
    Root,
    HUD_Inventory,
    HUD_Hint,
    HUD_Options,
    HUD_CoinsCounter,
    MainMenu,
    Windows,
    Overlay,
    TutorText,
    DialogText,
    Fader,
}
