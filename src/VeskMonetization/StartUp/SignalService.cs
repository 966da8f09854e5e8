/// <summary>Asks the host whether the device is online.</summary>
public sealed class SignalService : ISignalService
{
    public bool IsSignalExists => Web.IsReachable;
}
