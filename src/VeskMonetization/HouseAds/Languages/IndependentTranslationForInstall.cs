/// <summary>Writes "Install" in the device's language, whatever the game's own is; in English where no font has the letters.</summary>
public sealed class IndependentTranslationForInstall : Component
{
    /// <summary>
    /// Keys are bare language codes or codes with a script or region, such as "zh-Hant" or "zh-TW".
    /// The "en" entry must stay, because Translate indexes it directly as its fallback and a
    /// missing key would throw.
    /// </summary>
    private static readonly Dictionary<string, string> Captions = new()
    {
        ["en"] = "Install",
        ["ar"] = "ثَبَّتَ",
        ["hu"] = "Telepítés",
        ["vi"] = "Cài đặt",
        ["el"] = "Εγκατάσταση",
        ["da"] = "Installer",
        ["he"] = "להתקין",
        ["id"] = "Install",
        ["es"] = "Instalar",
        ["it"] = "Installare",
        ["ca"] = "Install",
        ["zh"] = "安装",
        ["zh-CN"] = "安裝",
        ["zh-Hans"] = "安装",
        ["zh-HK"] = "安裝",
        ["zh-TW"] = "安裝",
        ["zh-Hant"] = "安裝",
        ["ko"] = "설치하다",
        ["ms"] = "Pasang",
        ["de"] = "Installieren",
        ["nl"] = "Installeren",
        ["nb"] = "Installer",
        ["pl"] = "Zainstaluj",
        ["pt"] = "Instalar",
        ["ro"] = "Instalează",
        ["ru"] = "Установить",
        ["sk"] = "Inštalovať",
        ["th"] = "ติดตั้ง",
        ["tr"] = "Düzenlemek",
        ["uk"] = "Установити",
        ["fi"] = "Asenna",
        ["fr"] = "Installer",
        ["hi"] = "स्थापित करना",
        ["hr"] = "Instaliraj",
        ["cs"] = "Nainstalovat",
        ["sv"] = "Installera",
        ["ja"] = "インストール",
    };

    private readonly CrossPromoLocalizator _localizator = new();

    [Authored] private UiText? text;

    public void OnLocalizedCallback() => Translate();

    /// <summary>
    /// Writes the caption anew at each enable, and OnLocalizedCallback repeats the same step on
    /// request.
    /// </summary>
    protected override void OnEnable() => Translate();

    private void Translate()
    {
        // An assigned text wins; otherwise the object must hold a UiText, which is looked up once
        // and then kept.
        text ??= Require<UiText>();
        // A failed lookup writes "not translated". A found caption is used only if the screen can
        // write it: Thai without Thai glyphs becomes "Install".
        text.Text = !_localizator.Localize([Captions], out var caption)
            ? "not translated" : Screen.CanWrite(caption) ? caption : Captions["en"];
    }
}
