/*
 * Checks the daily coin reward against local peers that play web sites and time servers, so each
 * test decides which date the network reports. The peers' addresses go into settings.yaml first.
 * The reward then asks for the date, shows its animation and pays, and the tests read coins, saved
 * date and log. The host clock moves separately from the peers' dates, which shows which of the
 * two the reward believes. The last tests skip the reward and put questions straight to
 * DateTimeManager through Ask.
 */
using System.Globalization;
using System.Text;
using static Game.Tests.HudRoom;

namespace Game.Tests;

public sealed class DailyRewardTests
{
    private const string Animation = "DailyRewardAnim";

    private static readonly DateTime Noon = new(2023, 9, 14, 12, 0, 0, DateTimeKind.Utc);

    private static DailyReward Reward => DailyReward.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_coins_at_first_and_then_one_a_day_by_the_network_alone(bool byTimeServer) => Play("", game =>
    {
        // Daytime is overloaded, so the cast both picks the overload that takes a DateTime and
        // gives the conditional a type.
        var say = byTimeServer ? (Func<DateTime, string>)Daytime : Http;
        using var site = new LoopbackPeer(say(Noon));
        // The peer stands in one list while the other stays empty, so the date can come only by
        // the route under test.
        SetHosts(byTimeServer ? [] : [site], byTimeServer ? [site] : []);
        _ = Reward;
        game.Until(() => game.Shows(Animation));
        Assert.Equal((0, false), (Time.Scale, game.Player.CanReach("coin-counter")));
        game.Until(() => Coins > 0).Tap("coin-counter");
        Assert.Equal((2, 1, Noon.ToLocalTime()), (Coins, Time.Scale, Reward.LoadSavedDate()));

        // The host clock leaps five days, but the network admits only 23.5 hours. That is already
        // 11:30 UTC on the next calendar day, and still too early for a coin.
        game.Game.Host.Now += TimeSpan.FromDays(5);
        site.Says = say(Noon.AddHours(23.5));
        game.Reenter().Until(() => game.Logged.Exists(line => line.StartsWith("Waiting for next day", StringComparison.Ordinal)));

        // Now the network says 30 hours. One coin is added, and the saved date becomes the time of
        // this payment, not the 24-hour mark.
        game.Game.Host.Now += TimeSpan.FromMinutes(11);
        site.Says = say(Noon.AddHours(30));
        game.Reenter().Until(() => Coins > 2);
        Assert.Equal((3, Noon.AddHours(30).ToLocalTime()), (Coins, Reward.LoadSavedDate()));
    });

    [Fact]
    public void A_continued_game_gets_it_in_its_room()
    {
        using var site = new LoopbackPeer(Http(Noon));
        using var game = TestGame.In("Scene5");
        File.WriteAllText(Path.Combine(game.Game.DataFolder, "settings.yaml"), $"hosts: {{ web: ['http://{site.Address}/'], daytime: [] }}");
        game.Restart().Until(() => game.Game.Coins == 2);
        Assert.Equal("Scene5", game.Scene);
    }

    [Fact]
    public void A_reward_lost_with_its_scene_frees_the_game_and_stays_due() => Play("", game =>
    {
        using var site = new LoopbackPeer(Http(Noon));
        SetHosts([site], []);
        _ = Reward;
        game.Until(() => game.Shows(Animation));
        // The wait of 3 is shorter than this delay of 5, so the check below falls between the lost
        // animation and the next payment.
        Reward.rewardAnimDelay = 5;
        game.Reenter().Wait(3);
        Assert.Equal((0, 1, true), (Coins, Time.Scale, Stage.Find("Canvas")!.Require<UiCanvas>().Pickable));
        game.Until(() => Coins == 2);
    });

    [Fact]
    public void A_deferred_reward_is_paid_once_without_the_network_and_the_next_day_has_its_own() => Play("", game =>
    {
        using var site = new LoopbackPeer(Http(Noon));
        SetHosts([site], []);
        Reward.rewardAnimDelay = 1;
        game.Until(() => game.Logged.Contains("First enter reward"));
        // Switched off after the reward was granted but before its delay of 1 has run out, so
        // nothing has been paid yet.
        Reward.Object.SetActive(false);

        site.Says = "gone";
        game.Game.Host.Now += TimeSpan.FromHours(1);
        // The second wait lets the failed request finish. Only then does the saved date prove that
        // the failure did not overwrite the first answer.
        game.Reenter().Until(() => Coins > 0).Until(() => game.Logged.Contains("Loaded net date: NULL"));
        Assert.Equal((2, Noon.ToLocalTime()), (Coins, Reward.LoadSavedDate()));

        // Expects 3 coins and then 4: the late payment neither used up the next day nor shifted
        // it.
        foreach (var day in new[] { 1, 2 })
        {
            site.Says = Http(Noon.AddDays(day));
            game.Game.Host.Now += TimeSpan.FromDays(1);
            game.Reenter().Until(() => Coins == 2 + day);
        }
    });

    [Fact]
    public void A_site_that_fails_first_does_not_spoil_the_other_and_time_servers_stand_in_for_both() => TestGame.Isolated(game =>
    {
        using LoopbackPeer good = new(Http(Noon)), bad = new(Http(Noon.AddDays(1)).Replace("GMT", "CET"));
        using LoopbackPeer healthy = new(Daytime("23-09-16", 0)), sick = new(Daytime("23-09-17", 2));
        // Each kind of peer names its own day: good the 14th, bad the 15th, healthy the 16th, sick
        // the 17th. A wrong choice therefore shows in the answer. The bad site's date is spoilt by
        // a zone other than GMT, the sick server by its health digit of 2.
        Assert.Equal(Noon.ToLocalTime(), Ask(game, [bad, good], [healthy]));
        Assert.Equal(Noon.ToLocalTime(), Ask(game, [good, good], [healthy]));
        Assert.Equal(Noon.AddDays(2).ToLocalTime(), Ask(game, [bad, bad], [sick, sick, healthy, sick]));
    });

    [Theory]
    [InlineData(null, false)]
    [InlineData("tick ", true)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", false)]
    [InlineData("\n60201 23-02-30 12:00:00 50 0 0 1.0 UTC *", false)]
    public void Silent_endless_and_senseless_servers_give_no_date(string? says, bool endlessly) => TestGame.Isolated(game =>
    {
        using var peer = new LoopbackPeer(says, endlessly);
        // Shortened so that the peers that never finish an answer cost the test little time.
        DateTimeManager.requestsTimeoutMs = 300;
        Assert.Null(Ask(game, [peer], [peer]));
    });

    /// <summary>
    /// The "R" format prints GMT without converting, so the date passed in must already be UTC.
    /// Noon is, and adding to it keeps its kind.
    /// </summary>
    private static string Http(DateTime date) =>
        $"HTTP/1.1 200 OK\r\nDate: {date.ToString("R", CultureInfo.InvariantCulture)}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    private static string Daytime(DateTime date) =>
        Daytime(date.ToString("yy-MM-dd", CultureInfo.InvariantCulture), 0, date.ToString("HH:mm:ss", CultureInfo.InvariantCulture));

    private static string Daytime(string day, int health, string time = "12:00:00") => $"\n60201 {day} {time} 50 0 {health} 895.5 UTC(NIST) * \n";

    private static void SetHosts(LoopbackPeer[] web, LoopbackPeer[] daytime) => App.Data.Write("settings.yaml", Encoding.UTF8.GetBytes($"""
        hosts:
          web: [{string.Join(", ", web.Select(peer => $"'http://{peer.Address}/'"))}]
          daytime: [{string.Join(", ", daytime.Select(peer => $"'{peer.Address}'"))}]
        """));

    /// <summary>
    /// Runs the request as a routine on a throwaway object and returns its answer. The two steps
    /// after the first answer give a second one time to arrive, which Assert.Single would then
    /// reject.
    /// </summary>
    private static DateTime? Ask(TestGame game, LoopbackPeer[] web, LoopbackPeer[] daytime)
    {
        SetHosts(web, daytime);
        List<DateTime?> answers = [];
        new SceneObject("asker").Add<DateTimeManagerDebugger>().StartRoutine(DateTimeManager.GetDateTimeFromNet(answers.Add));
        game.Until(() => answers.Count > 0).Step(2);
        return Assert.Single(answers);
    }
}
