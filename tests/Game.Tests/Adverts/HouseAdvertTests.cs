using Vesk_common.AdsService;

namespace Game.Tests;

public sealed class HouseAdvertTests
{
    [Fact]
    public void The_shipped_advert_pays_once_when_watched_and_nothing_when_left_early() => TestGame.Isolated(game =>
    {
        var ads = ProjectContainer.Resolve<IAdsService>();
        var answers = new List<(bool Earned, bool AudioPaused)>();
        game.Step(3);
        Time.Scale = 0;
        Assert.Equal((true, false), (ads.IsReadyForShow(AdsType.Reward), ads.IsReadyForShow_RealAd(AdsType.Reward)));

        ads.ShowReward(Note);
        Assert.True(ads.IsAnyFullscreenAdsShowing() && Audio.Paused);
        ads.ShowReward(Note);
        Assert.Equal([(false, true)], answers);

        game.Wait(4.8);
        Assert.False(game.Player.CanReach("advert-close") || game.Shows("advert-link"));
        Assert.InRange(game.Player.Find("reward-advert").Require<SoundSource>().Position, 4.7, 4.9);
        Assert.True(game.Wait(0.8).Player.CanReach("advert-close"));
        game.Tap("advert-close");
        ads.ShowReward(Note);
        Assert.False(game.Step().Player.CanReach("advert-close"));
        game.Tap("advert-skip");
        Assert.Equal([(false, true), (true, false), (false, false)], answers);
        Assert.False(ads.IsAnyFullscreenAdsShowing() || ads.IsBannerShowed);

        void Note(bool earned) => answers.Add((earned, Audio.Paused));
    });
}
