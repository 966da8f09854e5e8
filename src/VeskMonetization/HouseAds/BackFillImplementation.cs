/// <summary>The house adverts that serve when no real network can.</summary>
public sealed class BackFillImplementation(CrossPromoAdsView view) : AHouseAdsImplementation(view)
{
    public override string ImplId => "BackFill";

    public override string Description => "";

    public override string PriorityId => "backfill";

    public override void Init(List<AdsType> adsTypes)
    {
        base.Init(adsTypes);
        Log.Message($"CrossPromo lang - {new CrossPromoLocalizator().CurrentLangCode}");
    }
}
