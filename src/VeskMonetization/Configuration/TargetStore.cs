/// <summary>The store of this build.</summary>
public static class TargetStore
{
    public static StoreId StoreId => StoreId.STORE_GOOGLEPLAY;
}
