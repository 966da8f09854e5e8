/*
 * Fills the container with the monetization services in a single call: plain objects come from
 * factories, two services from the templates passed in, and the rest are new components. Most are
 * bound under interfaces, some under two, such as a service and its debug view.
 */
using Vesk_common.Cheats;
using VeskSubmodules.VeskCommon.AdsService;

/// <summary>The list of services that live for the whole run.</summary>
public static class MonetizationInstaller
{
    public static void Install(DiContainer container, AdsService adsTemplate, CheatService cheatTemplate)
    {
        container.Bind(() => new AppConfigProvider()).As<IAppConfigProvider>().AtOnce();
        container.BindTemplate(adsTemplate).As<IAdsService>().As<IAdsDebugInfo>().AtOnce();
        container.Bind(() => new ConsentService()).As<IConsentService>().As<IConsentServiceDebug>().AtOnce();
        container.BindTemplate(cheatTemplate).AtOnce();
        container.BindNewComponent<ApplicationEventService>().AtOnce();
        // This binding and the next two are not marked AtOnce, unlike the others.
        container.BindNewComponent<GlobalRoutinePlayer>();
        container.BindNewComponent<MainThreadDispatcher>().As<IMainThreadExecutor>();
        container.BindNewComponent<ExternalCmdsService>().As<IExternalCmdsService>();
        container.Bind<ISignalService>(() => new SignalService()).AtOnce();
    }
}
