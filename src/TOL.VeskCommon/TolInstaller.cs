using Vesk_common.AdsService;

/// <summary>The game's own installer. It starts the advert service for rewarded adverts, the only kind that the game shows.</summary>
public sealed class TolInstaller : Installer, IInitializable
{
    private DiContainer container = null!;

    public override void InstallBindings(DiContainer container) => (this.container = container).Bind(() => this);

    public void Initialize() => container.Resolve<IAdsService>().Init([AdsType.Reward]);
}
