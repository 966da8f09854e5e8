/// <summary>Waits until the device is online.</summary>
internal sealed class WaitForInternetReachability() : AWaitFor(() => !Web.IsReachable);
