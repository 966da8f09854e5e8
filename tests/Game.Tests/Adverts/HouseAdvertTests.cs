/*
 * Plays the house adverts, the game's own promotions that step in when no network has an advert,
 * through the real container and without fake SDKs. Tests overlay configuration files with a
 * MemoryFolder, ask the service for a reward and tap the buttons of the advert. They share one
 * rule: a request is answered once, and afterwards no advert is showing and the audio runs again,
 * even if the advert could not be set up.
 */
using Vesk_common.AdsService;

namespace Game.Tests;

public sealed class HouseAdvertTests
{
    private const string Configuration = "resources/AppConfig/games.gloommanor.json";

    [Fact]
    public void The_shipped_advert_pays_once_when_watched_and_nothing_when_left_early() => TestGame.Isolated(game =>
    {
        var ads = ProjectContainer.Resolve<IAdsService>();
        var answers = new List<(bool Earned, bool AudioPaused)>();
        game.Step(3);
        // With game time stopped, the countdown and the sound of the advert have to run on real
        // time.
        Time.Scale = 0;
        // An advert is ready, but not one from a network.
        Assert.Equal((true, false), (ads.IsReadyForShow(AdsType.Reward), ads.IsReadyForShow_RealAd(AdsType.Reward)));

        ads.ShowReward(Note);
        Assert.True(ads.IsAnyFullscreenAdsShowing() && Audio.Paused);
        // A second request during an advert is refused at once. Its answer is noted with the audio
        // still paused, since the first advert goes on.
        ads.ShowReward(Note);
        Assert.Equal([(false, true)], answers);

        game.Wait(4.8);
        Assert.False(game.Player.CanReach("advert-close") || game.Shows("advert-link"));
        // The sound of the advert itself keeps playing, although the audio of the game is paused.
        Assert.InRange(game.Player.Find("reward-advert").Require<SoundSource>().Position, 4.7, 4.9);
        // By now 5.6 seconds have passed; at 4.8 the button could not be reached yet.
        Assert.True(game.Wait(0.8).Player.CanReach("advert-close"));
        game.Tap("advert-close");
        ads.ShowReward(Note);
        Assert.False(game.Step().Player.CanReach("advert-close"));
        game.Tap("advert-skip");
        // The later answers find the audio running, so it must be resumed before the callback.
        // Closing after the countdown pays and skipping does not.
        Assert.Equal([(false, true), (true, false), (false, false)], answers);
        Assert.False(ads.IsAnyFullscreenAdsShowing() || ads.IsBannerShowed);

        void Note(bool earned) => answers.Add((earned, Audio.Paused));
    });

    /// <summary>
    /// An empty list and an app without its file both fail only when the advert is shown. The
    /// caller must still get false, or the game would wait for an answer forever.
    /// </summary>
    [Theory]
    [InlineData("[]", "promotes nothing")]
    [InlineData("[\"circus\"]", "circus.json' is missing")]
    public void An_advert_that_cannot_be_set_up_gives_the_game_back(string promoted, string error) => TestGame.Isolated(game =>
    {
        var (ads, answers) = (ProjectContainer.Resolve<IAdsService>(), new List<bool>());
        game.Step(3);
        ads.ShowReward(answers.Add);
        game.ExpectError(error);
        Assert.Equal([false], answers);
        Assert.False(ads.IsAnyFullscreenAdsShowing() || Audio.Paused);
    }, Promoting(promoted));

    [Fact]
    public void A_view_without_colours_or_rewarded_windows_still_starts_and_gives_the_game_back() => TestGame.Isolated(game =>
    {
        var (ads, answers) = (ProjectContainer.Resolve<IAdsService>(), new List<bool>());
        game.Step(3).ExpectError("no button colour");
        // The missing colour is reported as an error, but the start-up has to carry on past it to
        // this line.
        Assert.Contains("RemotePriority.Process DONE", game.Logged);
        ads.ShowReward(answers.Add);
        game.ExpectError("no house advert of the type Reward");
        Assert.Equal([false], answers);
        Assert.False(ads.IsAnyFullscreenAdsShowing() || Audio.Paused);
    }, new MemoryFolder().With("resources/AdsService.yaml", """
        VeskSubmodules.VeskCommon.AdsService.AdsService: { _crossPromoAdsView: house-adverts }
        objects:
          house-adverts:
            UiCanvas: {}
            UiScaler: { match: 1 }
            CrossPromoAdsView: { _adsWindows: [interstitial-advert], _dummyCanvas: dimmer, _dummyBg: dimmer }
            objects:
              dimmer: { active: false, UiImage: {} }
              interstitial-advert: { house-advert: Interstitial }
        """));

    [Fact]
    public void A_window_names_and_opens_the_same_app() => TestGame.Isolated(game =>
    {
        var ads = ProjectContainer.Resolve<IAdsService>();
        game.Step(3);
        // Eight apps are on offer, each with its own letter as name and link path. If the name and
        // the link were picked separately, four rounds would very likely show a mismatch.
        for (var shown = 0; shown < 4; shown++)
        {
            // Null is allowed here: a caller need not want the answer.
            ads.ShowReward(null);
            game.Tap("advert-link");
            Assert.Equal($"/{game.Player.Find("app-name").Require<UiText>().Text}", game.Game.Host.Opened[shown].AbsolutePath);
            game.Tap("advert-skip");
        }
    }, "abcdefgh".Aggregate(Promoting("""["a", "b", "c", "d", "e", "f", "g", "h"]"""), (files, app) => files.With(
        $"resources/AppConfig/BackFill/{app}.json",
        $$"""{ "LocalizedAppName": { "en": "{{app}}" }, "Links": { "STORE_GOOGLEPLAY": "http://127.0.0.1/{{app}}" } }""")));

    /// <summary>
    /// Cut-off JSON, a null where settings belong and a missing store must each be reported as the
    /// first mistake, in words and not as an exception.
    /// </summary>
    [Theory]
    [InlineData("{ \"AppId\": ", "is malformed")]
    [InlineData("{ \"MobileStoreConfigs\": null }", "is malformed")]
    [InlineData("{}", "no STORE_GOOGLEPLAY settings")]
    public void The_check_catches_a_bad_configuration(string json, string words) => TestGame.Isolated(_ =>
    {
        var mistakes = new List<string>();
        Resources.Load<IValidated>("AdsService")!.Validate(mistakes.Add);
        Assert.Contains(words, mistakes[0]);
    }, new MemoryFolder().With(Configuration, json));

    private static MemoryFolder Promoting(string apps) => new MemoryFolder().With(Configuration, $$"""
        { "MobileStoreConfigs": { "STORE_GOOGLEPLAY": { } }, "CrossPromoConfig": { "AvailableCrossPromos": { "DEFAULT": {{apps}} } } }
        """);
}
