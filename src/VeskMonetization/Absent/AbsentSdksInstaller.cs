/// <summary>Stands in for the SDKs and the web page that a desktop lacks. An installer listed after it can bind real ones.</summary>
public sealed class AbsentSdksInstaller : Installer
{
    public override void InstallBindings(DiContainer container)
    {
        container.Bind(() => new AbsentAdsSdk()).As<IAdmobSdk>().As<IYandexSdk>().As<IEngineAdsSdk>();
        container.Bind<IConsentSdk>(() => new AbsentConsentSdk());
        container.Bind<IHostPage>(() => new AbsentHostPage());
    }
}
