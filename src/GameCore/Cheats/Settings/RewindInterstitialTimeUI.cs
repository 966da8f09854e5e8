namespace CHEATS.UI;

/// <summary>Offers a command that the advert service does not have: pressing it logs the failure.</summary>
public sealed class RewindInterstitialTimeUI : TabElement
{
    public UiButton rewindBtn = null!;

    public override void Release()
    {
        Initialized = false;
        rewindBtn.OrNull()?.OnClick.RemoveListener(RewindLastInterstitialTime);
    }

    public void RewindLastInterstitialTime()
    {
        Log.Message("RewindLastInterstitialTime");
        Cheats.RewindLastInterstitialTime();
    }

    protected override bool Init()
    {
        rewindBtn.OnClick.AddListener(RewindLastInterstitialTime);
        return true;
    }
}
