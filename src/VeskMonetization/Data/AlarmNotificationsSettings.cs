namespace VeskSubmodules_Data.VeskCommon.AlarmNotifications;

/// <summary>This game's settings for reminders.</summary>
public static class AlarmNotificationsSettings
{
    public static bool DisableForAndroid33 => false;
}
