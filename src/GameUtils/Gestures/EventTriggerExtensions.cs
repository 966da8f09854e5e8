/// <summary>Listens to a pointer relay without the event's data.</summary>
public static class EventTriggerExtensions
{
    public static void AddCallback(this PointerRelay trigger, PointerKind type, Action? callback) =>
        trigger[type].AddListener(_ => callback?.Invoke());
}
