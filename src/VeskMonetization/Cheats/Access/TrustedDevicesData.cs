/*
 * Decides whether this machine's tools may stay on by looking up its identifier in a list from the
 * settings; an unknown identifier is logged and refused.
 */
namespace Vesk_common.Cheats.Core;

/// <summary>The developers' own devices.</summary>
public static class TrustedDevicesData
{
    public static List<string> DevicesIds => Resources.Settings<List<string>>("developerTools/trustedDevices");

    public static bool IsThisDeviceTrusted()
    {
        if (Device.Identifier != DeviceFacts.Unknown) return DevicesIds.Contains(Device.Identifier);
        Log.Message("Vesk(BootStrapper): Device not recognized");
        return false;
    }
}
