/// <summary>The apps that the house adverts promote.</summary>
public sealed class CrossPromoConfig
{
    public Dictionary<StoreId, List<string>> AvailableCrossPromos = [];

    /// <summary>Drawn anew on every read.</summary>
    public string? BackFillAppId => GetPromosList().GetRandomItem();

    public List<string>? GetPromosList() =>
        AvailableCrossPromos.GetValueOrDefault(TargetStore.StoreId) ?? AvailableCrossPromos.GetValueOrDefault(StoreId.DEFAULT);

    public void DebugFillExampleData() =>
        AvailableCrossPromos = new() { [TargetStore.StoreId] = ["example"], [StoreId.DEFAULT] = ["example"] };
}
