/// <summary>Asks <see cref="SetAllZPositionsByScript"/> for the depth of minus this order.</summary>
public sealed class SetZPosition : Component
{
    public int sortingOrder;
}
