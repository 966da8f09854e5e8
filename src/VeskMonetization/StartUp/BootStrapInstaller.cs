/*
 * Binds itself, then hands its two authored templates to MonetizationInstaller, which makes the
 * other bindings.
 */
using Vesk_common.Cheats;
using VeskSubmodules.VeskCommon.AdsService;

namespace TestAds.Core;

/// <summary>Installs the monetization services from their two templates.</summary>
public sealed class BootStrapInstaller : Installer
{
    [Authored] private AdsService _adsService = null!;
    [Authored] private CheatService _cheatService = null!;

    public override void InstallBindings(DiContainer container)
    {
        container.Bind(() => this);
        MonetizationInstaller.Install(container, _adsService, _cheatService);
    }
}
