/*
 * Builds a new list of the AdMob, Yandex and engine maker's networks, each created from the given
 * container.
 */
namespace VeskSubmodules.VeskAds.AdsService.Implementations;

/// <summary>The networks of the mobile stores.</summary>
public static class AdsImplementations
{
    public static List<IAdsImplementation> Create(DiContainer container) =>
        [new AdmobImplementation(container), new YandexImplementation(container), new EngineAdsImplementation(container)];
}
