/// <summary>Starts a scene's music, which plays on into the scenes of its list.</summary>
public sealed partial class BackgroundMusic : Component
{
    public float volume = 1;
    public SoundClip? musicClip;

    /// <summary>Must name the scene itself; to play on into another, that one and "Loading" too.</summary>
    public List<string> scenesWhiteList = [];

    public float Volume
    {
        get => volume;
        set => Controller.Play(musicClip, volume = value, scenesWhiteList);
    }

    protected override void OnCreate()
    {
        Controller.Initialize();
        Controller.Play(musicClip, volume, scenesWhiteList);
    }
}
