/*
 * Checks how windows of one group take turns, how fades end when interrupted, and how named view
 * items are switched. A helper builds each window with the parts it needs, and the tests drive it
 * through the shared Ui registry while frames pass. Most checks look at two moments, during a fade
 * and after it, because a window stays active and blocks input until its fade is over.
 */
namespace Game.Tests;

public sealed class WindowTests
{
    [Fact]
    public void A_group_fades_one_window_out_and_then_the_next_in_and_refuses_switches_meanwhile() => TestGame.Isolated(game =>
    {
        var (map, diary, finished) = (Make<Map>(), Make<Diary>(), 0);
        Ui.Show<Map>(force: true);
        // The fades must go on although game time stands still.
        Time.Scale = 0;
        Ui.Show<Diary>(onFinish: () => finished++);
        game.Step(3);
        Assert.Equal((true, false, true), (map.Object.ActiveSelf, diary.Object.ActiveSelf, IsBlocked(map)));
        // A switch asked for during another one returns null and drops its callback; otherwise
        // finished would gain 10.
        Assert.Null(Ui.Show<Map>(onFinish: () => finished += 10));

        game.Wait(1);
        Assert.Equal((false, true, false, 1), (map.Object.ActiveSelf, Ui.IsShown<Diary>(), IsBlocked(diary), finished));
        Ui.HideAll(onFinish: () => finished++);
        // The callback of HideAll waits for the fade, so the count rises only after the next wait.
        Assert.Equal(1, finished);
        game.Wait(1);
        Assert.Equal((false, 2), (diary.Object.ActiveSelf, finished));
    });

    /// <summary>
    /// The four cases cut a fade in or a fade out, either by ForceHide or by switching the object
    /// off.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_fade_cut_short_leaves_nothing_stuck_or_blocked(bool hiding, bool byForce) => TestGame.Isolated(game =>
    {
        var (map, finished) = (Make<Map>(), false);
        // When hiding is tested, the window is first shown at once and its callback leaves
        // finished false. Either way only the interrupted fade could set it to true, and the last
        // check demands that it never does.
        Ui.Show<Map>(force: hiding, () => finished = !hiding);
        if (hiding) Ui.Hide<Map>(onFinish: () => finished = true);
        game.Step(2);
        if (byForce) map.ForceHide();
        else map.Object.SetActive(false);

        // A switch left half done would refuse this call and return null.
        Assert.Same(map, Ui.Show<Map>(force: true));
        game.Wait(1);
        Assert.Equal((true, false, false), (Ui.IsShown<Map>(), IsBlocked(map), finished));
    });

    [Fact]
    public void A_new_scene_brings_its_own_windows_while_kept_ones_stay_as_they_are() => TestGame.Isolated(game =>
    {
        Make<Diary>();
        Make<Map>().Object.KeepAcrossScenes();
        Ui.Show<Map>(force: true);
        Scenes.Load("Test");
        game.Step();
        // The first diary was not kept and went with its scene, so the lookup must return this new
        // one.
        var diary = Make<Diary>();
        Assert.Equal((true, diary, false), (Ui.IsShown<Map>(), Ui.Get<Diary>(), diary.Object.ActiveSelf));
    });

    [Fact]
    public void A_view_shows_one_item_and_raises_events_only_for_changes() => TestGame.Isolated(game =>
    {
        var trail = "";
        var items = Array.ConvertAll(["day", "night"], (string name) => new ViewItem { name = name, gameObj = new SceneObject(name) });
        foreach (var item in items)
        {
            item.events.onShow.AddListener(() => trail += $"+{item.name}");
            item.events.onHide.AddListener(() => trail += $"-{item.name}");
        }

        new SceneObject("views").Add(new ViewController { views = [new View { viewName = "sky", deffItemName = "day", items = items }] });
        game.Step();
        foreach (var path in (string[])["sky/day", "sky/night", "sky", "sea/day", "sky/"]) ViewController.ShowViewItem(path);
        // The default item and the request for it together raise a single +day. Of the last three
        // paths one hides night without showing another item, and the others leave the trail
        // alone.
        Assert.Equal("+day-day+night-night", trail);
        game.ExpectError("2 parts only").ExpectError("'sea' was not finded");
    });

    /// <summary>
    /// The rect and the animation are added first, so the window finds them on its object when it
    /// is added.
    /// </summary>
    private static T Make<T>()
        where T : UiBehaviour, new()
    {
        var thing = new SceneObject(typeof(T).Name);
        thing.Add<UiRect>();
        thing.Add<UiDefaultAnimation>();
        return thing.Add<T>();
    }

    /// <summary>
    /// The blocker child is not built by the helper above but by the window itself, and its image
    /// is enabled while input is blocked.
    /// </summary>
    private static bool IsBlocked(UiBehaviour window) => window.Object.Child("InputBlocker")!.Require<UiImage>().Enabled;

    /// <summary>
    /// Both windows name the same group, which is why showing one hides the other.
    /// </summary>
    private sealed class Map : UiBehaviour
    {
        public override UiTabGroup TabGroup => UiTabGroup.Windows;
    }

    private sealed class Diary : UiBehaviour
    {
        public override UiTabGroup TabGroup => UiTabGroup.Windows;
    }
}
