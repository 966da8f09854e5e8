namespace CHEATS.UI;

/// <summary>Fills the drop-down on its object with the game's languages, and makes the one chosen current.</summary>
public sealed class LanguageSelector : Component
{
    private UiDropDown DropDown => Require<UiDropDown>();

    protected override void OnCreate()
    {
        DropDown.Options = [.. Texts.Languages.Select(language => new UiOption { Text = language })];
        DropDown.SetQuietly(Texts.Languages.ToList().IndexOf(Texts.Language));
        DropDown.OnValueChanged.AddListener(Choose);
    }

    protected override void OnDestroy() => DropDown.OnValueChanged.RemoveListener(Choose);

    private void Choose(int index) => Texts.Language = Texts.Languages[index];
}
