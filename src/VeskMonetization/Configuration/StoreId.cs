/// <summary>The store that a build is made for, and the key of every table that differs by store.</summary>
public enum StoreId
{
    DEFAULT,
    STORE_GOOGLEPLAY,
    STORE_APPSTORE,
    STORE_AMAZON,
    STORE_HUAWEI,
    STORE_YANDEX,
    STORE_CRAZY,
    STORE_PIX,
    STORE_DISTRIBUTION,
}
