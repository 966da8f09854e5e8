using Custom;

namespace CHEATS.UI;

/// <summary>
/// Covers the developer panel until the PIN of the settings has been typed once; a wrong PIN closes the panel. The typed digits are
/// masked, and wiped after each check, so that the PIN never stands in the field.
/// </summary>
public sealed class PinWindow : Component
{
    public const string PREFIX_FOR_SERIALIZATION = "s_CHEATS_";
    public const string PinSetting = "developerPanel/pin";

    public UiInput pinInput = null!;

    private SecureInt? pin;
    private bool initialized;

    public static bool PinEntered
    {
        get => Utils.GetProgressEncrypted(nameof(PinEntered), PREFIX_FOR_SERIALIZATION) == 1;
        set => Utils.SetProgressEncrypted(nameof(PinEntered), PREFIX_FOR_SERIALIZATION, value ? 1 : 0);
    }

    public void Initialize()
    {
        if (initialized) return;
        pin = new SecureInt(Resources.Settings<int>(PinSetting));
        pinInput.Masked = true;
        pinInput.OnEndEdit.AddListener(CheckPin);
        initialized = true;
    }

    public void TryToShow()
    {
        Object.SetActive(!PinEntered);
        Object.SiblingIndex = Object.Parent?.Children.Count - 1 ?? 0;
    }

    public void OnOkClick() => CheckPin(pinInput.Text);

    protected override void OnEnable()
    {
        Initialize();
        TryToShow();
    }

    private void CheckPin(string text)
    {
        if (!TypedNumber.TryRead(text, out int typed)) return;
        pinInput.SetQuietly("");
        if (typed == pin!.Value)
        {
            PinEntered = true;
            Object.SetActive(false);
        }
        else
        {
            CheatsUI.Instance?.Object.SetActive(false);
        }
    }
}
