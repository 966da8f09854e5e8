/// <summary>Says whether the device is online.</summary>
public interface ISignalService
{
    bool IsSignalExists { get; }
}
