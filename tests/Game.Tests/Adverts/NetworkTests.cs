/*
 * Tests how the advert service picks among its networks and how each network turns SDK callbacks
 * into answers. Priority writes the order of the networks into an in-memory configuration,
 * FakeSdks.Start builds the container with it, and the test then plays the SDK through the noted
 * adverts. Callbacks arrive on another thread, so a game step is usually needed before their
 * effect can be checked. Waits sit just below and just above a time limit to pin it down.
 */
using Vesk_common.AdsService;

namespace Game.Tests;

public sealed class NetworkTests
{
    /// <summary>
    /// Resolved at each use, so no test holds on to a service from the container of another.
    /// </summary>
    private static IAdsService Ads => ProjectContainer.Resolve<IAdsService>();

    [Fact]
    public void A_request_falls_through_the_networks_in_their_order_to_the_house_advert() => TestGame.Isolated(game =>
    {
        var sdks = FakeSdks.Start(game);
        // Yandex is listed twice in the priorities but loads one advert. The sorting leaves the
        // order of the requests out of this check.
        Assert.Equal(["Admob Reward", "EngineAds Reward", "Yandex Reward"], sdks.Ads.Select(ad => ad.Id).Order());
        sdks.Ads.ForEach(ad => ad.Loads());
        game.Step();
        var (answers, main) = (new List<bool>(), Environment.CurrentManagedThreadId);
        foreach (var id in (string[])["Yandex Reward", "EngineAds Reward", "Admob Reward"])
        {
            Assert.True(Ads.IsReadyForShow_RealAd(AdsType.Reward));
            Ads.ShowReward(Note);
            Assert.Equal(id, sdks.Ads.Single(ad => ad.IsShown).Id);
            sdks[id].FailsToOpen();
            // The fake advert stays shown after a failure, so it is hidden by hand; otherwise
            // Single would find two in the next round.
            sdks[id].Hide();
            game.Step();
        }

        Assert.False(Ads.IsReadyForShow_RealAd(AdsType.Reward));
        Ads.ShowReward(Note);
        game.Tap("advert-close");
        // Three failed networks each answer false, and a failure does not move the same request on
        // to the next network. The fourth request reaches the house advert, which pays.
        Assert.Equal([false, false, false, true], answers);

        void Note(bool earned)
        {
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            answers.Add(earned);
        }
    }, Priority("yandex_standalone", "engineads_standalone", "admob", "yandex_standalone"));

    /// <summary>
    /// A negative lateBy sends the reward before the close as well. Admob and Yandex still accept
    /// one 0.1 seconds after the close, but not after 0.4. EngineAds fixes its result at the close,
    /// so even 0.1 is too late.
    /// </summary>
    [Theory]
    [InlineData("Admob", "admob", -1, true)]
    [InlineData("Admob", "admob", 0.1, true)]
    [InlineData("Admob", "admob", 0.4, false)]
    [InlineData("Yandex", "yandex_standalone", 0.1, true)]
    [InlineData("Yandex", "yandex_standalone", 0.4, false)]
    [InlineData("EngineAds", "engineads_standalone", -1, true)]
    [InlineData("EngineAds", "engineads_standalone", 0.1, false)]
    public void A_close_is_answered_once_and_a_late_reward_counts_only_briefly(string network, string id, double lateBy, bool pays) =>
        TestGame.Isolated(game =>
        {
            var sdks = FakeSdks.Start(game);
            Time.Scale = 0;
            sdks[$"{network} Reward"].FailsToLoad();
            game.Wait(14.9);
            // The failed load is tried again after about 15 seconds, even with game time stopped:
            // one advert at 14.9 and a second at 15.1.
            Assert.Single(sdks.Ads);
            game.Wait(0.2);
            var (ad, answers) = (sdks.Ads[1], new List<bool>());
            ad.Loads();
            game.Step();
            Ads.ShowReward(answers.Add);
            if (lateBy < 0) ad.Rewards();
            ad.Closes();
            ad.Closes();
            game.Wait(Math.Max(lateBy, 0));
            ad.Rewards();
            // Leaves time for an answer held back for a late reward, and for a wrong second one to
            // show up.
            game.Wait(1.5);
            Assert.Equal([pays], answers);
            // Three adverts: the failed one, the one shown and the one loaded for the next
            // request.
            Assert.Equal((3, false), (sdks.Ads.Count, Audio.Paused));
        }, Priority(id));

    [Fact]
    public void The_banner_goes_to_the_best_network_and_stays_away_while_anybody_pauses_it() => TestGame.Isolated(game =>
    {
        var sdks = FakeSdks.Start(game, [AdsType.Banner]);
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Object.Add<UiScaler>().Object;
        var anchored = UiRect.Of(new SceneObject("anchored", canvas).Add<UiSaveAreaAnchor>().Object);
        Ads.ShowBanners();
        // Until a network has a banner, the house banner fills the space and pushes the anchored
        // content down by 150.
        Assert.Equal((true, -150), (game.Shows("banner_Top"), anchored.Offset.Y));

        // Runs from the lowest priority to the highest, so each banner that loads has to take over
        // from the one before it.
        foreach (var (id, height) in ((string, int)[])[("EngineAds Banner", 54), ("Yandex Banner", 200), ("Admob Banner", 125)])
        {
            var first = sdks[id];
            first.Loads();
            // Just over a minute, after which the Yandex banner is replaced by a new request and
            // the others are kept. The indexer then finds the new advert, which has to be loaded
            // in its turn.
            game.Wait(60.2);
            Assert.Equal(id == "Yandex Banner", first.IsDestroyed);
            if (first.IsDestroyed) sdks[id].Loads();
            Assert.Equal((id, false), (sdks.Ads.Single(ad => ad.IsShown).Id, game.Shows("banner_Top")));
            Assert.Equal(-height, anchored.Offset.Y, 0.01);
        }

        // The second argument identifies who pauses. Hiding and showing in between must not lift
        // the pause; Resume with the same object does, and the best banner returns without another
        // call to ShowBanners.
        Ads.Pause(AdsType.Banner, sdks);
        Ads.HideBanners();
        Ads.ShowBanners();
        Assert.Equal((false, 0), (sdks.Ads.Any(ad => ad.IsShown), anchored.Offset.Y));
        Ads.Resume(AdsType.Banner, sdks);
        Assert.True(sdks["Admob Banner"].IsShown);
    }, Priority("admob", "yandex_standalone", "engineads_standalone"));

    [Fact]
    public void Interstitials_rest_and_no_app_open_advert_breaks_into_one() => TestGame.Isolated(game =>
    {
        var (sdks, closed) = (FakeSdks.Start(game, [AdsType.Interstitial, AdsType.AppOpen]), 0);
        sdks.Ads.ForEach(ad => ad.Loads());
        game.Step();
        Ads.ShowInterstitial(() => closed++);
        var yandex = ProjectContainer.Resolve<VeskSubmodules.VeskCommon.AdsService.IAdsDebugInfo>().Implementations[1];
        Assert.True(yandex.IsExecutionNow(AdsType.Interstitial));
        // The app comes to the front while the interstitial is open, so no app open advert may
        // follow, not even once it has closed.
        sdks.ComeToTheFront();
        sdks["Yandex Interstitial"].Closes();
        game.Step();
        Ads.ShowInterstitial(() => closed++);
        // The second request falls into the 30 seconds of cooldown: it shows nothing, but its
        // callback still runs, which makes two.
        Assert.Equal((2, true, false), (closed, Ads.IsInterstitialOnCooldown, sdks.Ads.Any(ad => ad.IsShown)));

        sdks.ComeToTheFront();
        game.Step();
        Assert.True(sdks["Admob AppOpen"].IsShown && Audio.Paused);
        sdks["Admob AppOpen"].Closes();
        game.Step();
        Assert.False(Ads.IsAnyFullscreenAdsShowing());

        // Adds 1 for an unpaid answer and 100 for a paid one, so a total of 3 proves a single
        // refusal.
        yandex.ShowRewardedInterstitial(earned => closed += earned ? 100 : 1);
        game.ExpectError("Yandex cannot support");
        Assert.Equal(3, closed);
    }, Priority("yandex_standalone", "admob").With("resources/AppConfig/games.gloommanor.json", """
        { "MobileStoreConfigs": { "STORE_GOOGLEPLAY": { "InterstitialColdownSeconds": 30, "Admob_useAppOpen": true } } }
        """));

    [Fact]
    public void The_absent_networks_stay_silent() => TestGame.Isolated(game =>
    {
        game.Game.Host.Network.IsReachable = true;
        Assert.NotNull(Ads);
        // The first second may log the start-up. The 40 seconds after it would hold at least two
        // retries at 15 seconds, and must not add a line.
        var lines = game.Wait(1).Logged.Count;
        Assert.Contains("Admob - Reward - LoadAd", game.Logged);
        Assert.Equal((lines, false), (game.Wait(40).Logged.Count, Ads.IsReadyForShow_RealAd(AdsType.Reward)));
    }, Priority("admob", "yandex_standalone", "engineads_standalone"));

    [Fact]
    public void The_web_page_answers_each_request_once() => TestGame.Isolated(game =>
    {
        var sdks = FakeSdks.Start(game);
        var (page, answers) = (ProjectContainer.Resolve<ExternalCmdsService>(), new List<string>());
        var web = new YandexWebGlImplementation().Inject(page);
        web.ShowReward(earned => answers.Add($"{earned}"));
        Assert.True(web.IsExecutionNow(AdsType.Reward));
        // The reward followed by a close gives one True; the second close and the unknown message
        // must change nothing.
        Array.ForEach(["OnAdsRewardRecieved", "OnAdsRewardClose", "OnAdsRewardClose", "Nonsense"], page.Recieve);
        web.ShowReward(earned => answers.Add($"{earned}"));
        page.OnAdsRewardFailed("no fill");
        web.ShowInterstitial(() => answers.Add("over"));
        Array.ForEach([9, 8, 11], page.Recieve);
        Assert.Equal(["True", "False", "over"], answers);
        // The test asks for reward, reward and interstitial. The leading interstitial call is not
        // one of its requests.
        Assert.Equal(["ShowAdsInterstitial", "ShowAdsReward", "ShowAdsReward", "ShowAdsInterstitial"], sdks.PageCalls);
        Assert.False(web.IsExecutionNow(AdsType.Reward) || web.IsExecutionNow(AdsType.Interstitial));
    });

    /// <summary>
    /// The first action queues another one while the queue is being worked off. That one runs in
    /// the same update but after those already waiting, hence "ab", and the exception in between
    /// stops neither.
    /// </summary>
    [Fact]
    public void Work_from_other_threads_runs_in_order_in_the_next_update_whatever_throws() => TestGame.Isolated(game =>
    {
        var (executor, done) = (ProjectContainer.Resolve<IMainThreadExecutor>(), "");
        FakeSdks.OnAnotherThread(() =>
        {
            executor.ExecuteInMainThread(() => executor.ExecuteInMainThread(() => done += "b"));
            executor.ExecuteInMainThread(() => throw new InvalidOperationException("on purpose"));
            executor.ExecuteInMainThread(() => done += "a");
        });
        Assert.Equal("", done);
        game.Step().ExpectError("on purpose");
        Assert.Equal("ab", done);
    });

    /// <summary>
    /// Keeps the ids in the given order, repeats included, since the order decides which network is
    /// asked first. Other test classes use it too, and more files can be added to the returned
    /// folder.
    /// </summary>
    internal static MemoryFolder Priority(params string[] ids) => new MemoryFolder()
        .With("resources/RemotePriority/other_ads.json", System.Text.Json.JsonSerializer.Serialize(new { ads_priority = ids }));
}
