/*
 * Fills a text field with a report each time the panel is enabled; the report does not change
 * while the panel stays open. What the app, the device and the screen can supply is read at that
 * moment. The other entries get the unknown text or -1, so their lines are present all the same.
 */
namespace Vesk_common.Cheats.Panels.General;

/// <summary>Lists what is known of the app, the machine and the screen, and can wipe the save.</summary>
public sealed class GeneralCheatPanel : BaseCheatPanel
{
    private const string NoText = DeviceFacts.Unknown;
    private const int NoNumber = -1;

    [Authored] private UiInput _appInfo = null!;

    /// <summary>Android's API level, which a desktop does not have.</summary>
    public int GetSDKLevel() => NoNumber;

    /// <summary>
    /// This takes the stored on/off state of the developer tools with it; that key returns the next
    /// time CheatService.SetEnabled runs.
    /// </summary>
    public void KillPrefs() => Preferences.DeleteAll();

    /// <summary>
    /// The cast to float keeps the fraction of the aspect ratio: 1920 by 1080 gives about 1.78,
    /// where integer division would give 1. An empty locale is replaced by the unknown text.
    /// </summary>
    protected override void OnEnable() => _appInfo.SetQuietly($"""
        >>>APPLICATION INFO:
        AppId = {App.Facts.PackageId}
        version = {App.Facts.Version}
        engineVersion ={RunningApp.EngineVersion}
        systemLanguage = {(Device.Locale == "" ? NoText : Device.Locale)}
        OS = {Device.Platform}
        companyName = {App.Facts.Company}
        productName = {App.Facts.Title}
        InternetActive = {Web.IsReachable}
        buildGUID = {GetType().Module.ModuleVersionId:N}
        installMode = {NoText}
        installerName = {NoText}

        >>>SYSTEM INFO:
        batteryLevel = {NoNumber}
        batteryStatus = {NoText}
        deviceModel = {NoText}
        deviceType = Desktop
        deviceName = {Device.Name}
        operatingSystem = {Device.OperatingSystem}
        processorCount = {Device.ProcessorCount}
        npotSupport = {NoText}
        processorFrequency = {NoNumber}
        deviceUniqueIdentifier = {Device.Identifier}
        unsupportedIdentifier = {NoText}
        Android SDK level = {GetSDKLevel()}

        >>>VIDEO INFO:
        ScreenResolution = {Screen.Width}x{Screen.Height}
        AspectRatio = {(float)Screen.Width / Screen.Height}
        ScreenOrientation = Landscape
        graphicsUVStartsAtTop = {NoText}
        graphicsDeviceName = {Device.Graphics}
        graphicsDeviceType = {NoText}
        graphicsMemorySize = {NoNumber}
        graphicsDeviceID = {NoNumber}

        """);
}
