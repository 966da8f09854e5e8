/// <summary>Makes the button on its object open AdMob's ad inspector.</summary>
public sealed class OpenAdInspectorButton : Component
{
    public void OnClick() => ProjectContainer.Resolve<IAdmobSdk>().OpenAdInspector();

    protected override void OnStart() => Get<UiButton>()?.OnClick.AddListener(OnClick);
}
