/*
 * Builds the list of advert networks for a store, by default the store that the app targets. The
 * order matters to AdsService, which tries networks from the front, so the house adverts come
 * after the real ones. An empty list is a valid answer, while an unlisted store throws.
 */
using VeskSubmodules.VeskAds.AdsService.Implementations;

namespace VeskSubmodules.VeskCommon.AdsService;

/// <summary>Knows which networks each store has.</summary>
public sealed class AdsImplementationsSetBuilder
{
    public List<IAdsImplementation> Build(CrossPromoAdsView view, DiContainer container) => Build(TargetStore.StoreId, view, container);

    public List<IAdsImplementation> Build(StoreId store, CrossPromoAdsView view, DiContainer container)
    {
        // Resolved ahead of the switch, so the binding is needed for stores that do not use it
        // too.
        var externalCmdsService = container.Resolve<IExternalCmdsService>();
        return store switch
        {
            _ when EditorMode.IsOn => [new BackFillImplementation(view)],
            StoreId.STORE_GOOGLEPLAY => [.. AdsImplementations.Create(container), new BackFillImplementation(view)],
            StoreId.STORE_YANDEX => [new YandexWebGlImplementation().Inject(externalCmdsService)],
            StoreId.STORE_APPSTORE or StoreId.STORE_AMAZON or StoreId.STORE_HUAWEI => [],
            StoreId.STORE_CRAZY or StoreId.STORE_PIX or StoreId.STORE_DISTRIBUTION => [],
            _ => throw new KeyNotFoundException($"The store {store} has no set of networks."),
        };
    }
}
