/// <summary>The house adverts as a network in their own right. No store uses it.</summary>
public sealed class CrossPromoImplementation(CrossPromoAdsView view) : AHouseAdsImplementation(view)
{
    public override string ImplId => "CrossPromo";

    public override string Description => "Not supported";

    public override string PriorityId => "crosspromo";
}
