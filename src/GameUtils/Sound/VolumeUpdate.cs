/// <summary>Passes a volume that an animation can drive on to a playing sound.</summary>
public class VolumeUpdate : Component
{
    public float volume = 1;
    public PlayViaSoundManager sound = null!;

    private float lastVolume = float.MinValue;

    public void SetVolume() => sound.Volume = lastVolume = volume;

    protected override void OnLateUpdate()
    {
        if (lastVolume != volume)
        {
            SetVolume();
        }
    }
}
