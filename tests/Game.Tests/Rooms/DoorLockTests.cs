/*
 * Builds the lock from bare objects, so that its rules can be tested without the room's scene.
 * Lock puts three buttons and two number sprites under the view and attaches a Watcher, which
 * records each result the door tells. Digits and Lit then turn pictures and opacity into short
 * strings for the tests to compare.
 */
using System.Globalization;
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The upside-down room's door lock: buttons a, b and c, whose pairs (a, b) and (b, c) must make 3 and 5.</summary>
public sealed class DoorLockTests
{
    [Fact]
    public void A_shared_button_steps_once_for_both_numbers_and_the_lock_opens_at_the_last_tap_and_tells_a_second_later() => TestGame.Isolated(game =>
    {
        var (door, watcher) = Lock();
        // b belongs to both pairs. At 1 2 1 the first sum is 3 and lights up, while the second is
        // also 3 and stays dim, as it needs 5. Two taps on c make it 2 + 3.
        game.Tap("b");
        Assert.Equal(("1 2 1", "1 0.25"), (Digits(door), Lit(door)));
        game.Tap("c");
        Assert.Empty(watcher.Heard);
        game.Tap("c");
        Assert.Equal(("1 2 3", "1 1"), (Digits(door), Lit(door)));
        // Solved already, yet the listeners hear of it only after the delay; until then the
        // blocker is up.
        Assert.True(door.CalcLogicResult());
        Assert.True(Thing("blocker").ActiveSelf);
        Assert.Empty(watcher.Heard);
        game.Wait(1.1);
        Assert.Equal([true], watcher.Heard);

        // A solved lock tells its result once more when its view is opened again.
        Reopen();
        game.Wait(1.1);
        Assert.Equal([true, true], watcher.Heard);
    }, With("z: 0"));

    [Fact]
    public void A_digit_wraps_from_the_last_picture_to_the_first_and_a_picture_not_listed_goes_to_the_first() => TestGame.Isolated(game =>
    {
        // Index 8 is the ninth picture, so the buttons read 9 9 9 and one tap takes a round to 1.
        var (door, _) = Lock(start: 8);
        game.Tap("a");
        Assert.Equal(("1 9 9", "0.25 0.25"), (Digits(door), Lit(door)));
        Thing("b").Child("digit")!.Require<SpriteView>().Sprite = new Sprite(new Texture(1, 1));
        game.Tap("b");
        Assert.Equal(("1 1 9", "0.25 0.25"), (Digits(door), Lit(door)));
    }, With("z: 0"));

    [Fact]
    public void The_lock_opened_as_its_view_closes_still_tells_the_room() => TestGame.Isolated(game =>
    {
        var (_, watcher) = Lock();
        game.Tap("b").Tap("c").Tap("c").Wait(0.3);
        // Only 0.3 seconds have passed, so the result is still due. Closing must tell it at once,
        // and the later wait shows that it is not told twice.
        Thing("view").SetActive(false);
        Assert.Equal([true], watcher.Heard);
        game.Wait(1.5);
        Assert.Equal([true], watcher.Heard);
    }, With("z: 0"));

    /// <summary>
    /// Skipping has no delay and counts once however often it is called. Buttons are dead
    /// afterwards, so a tap leaves 1 1 1.
    /// </summary>
    [Fact]
    public void A_skip_opens_it_at_once_and_changes_nothing_that_shows() => TestGame.Isolated(game =>
    {
        var (door, watcher) = Lock();
        door.Solve();
        door.Solve();
        Assert.Equal([true], watcher.Heard);
        Assert.Equal(("1 1 1", "0.25 0.25"), (Digits(door), Lit(door)));
        Assert.False(Thing("blocker").ActiveSelf);
        game.Tap("a");
        Assert.Equal("1 1 1", Digits(door));
    }, With("z: 0"));

    private static (Scene23.Puzzle, Watcher) Lock(int start = 0)
    {
        // Nine separate blank pictures; a picture's number is its index plus one.
        var digits = Enumerable.Range(1, 9).Select(_ => new Sprite(new Texture(1, 1))).ToArray();
        var view = Thing("view");
        OnColliderClick Button(string name, float x)
        {
            var button = new SceneObject(name, view);
            button.Transform.LocalPosition = new Vector3(x, 0, 0);
            button.Add(new BoxShape { Size = new Vector2(1, 1) });
            new SceneObject("digit", button).Add(new SpriteView { Sprite = digits[start] });
            return button.Add<OnColliderClick>();
        }

        SpriteView Number(string name) => new SceneObject(name, view).Add<SpriteView>();
        var (a, b, c) = (Button("a", -2), Button("b", 0), Button("c", 2));
        var blocker = new SceneObject("blocker", view);
        // The fields are filled before the door joins the view, so it finds its buttons and
        // pictures from the start.
        var door = view.Add(new Scene23.Puzzle
        {
            uiBlocker = blocker,
            digitsSprites = digits,
            buttonsTriggers =
            [
                new() { digit = 3, trigger1 = a, trigger2 = b, sr = Number("three") },
                new() { digit = 5, trigger1 = b, trigger2 = c, sr = Number("five") },
            ],
        });
        return (door, new Watcher(door));
    }

    /// <summary>
    /// A picture that is not in the list would read as 0, since IndexOf gives -1.
    /// </summary>
    private static string Digits(Scene23.Puzzle door) =>
        string.Join(' ', new[] { "a", "b", "c" }.Select(name => Array.IndexOf(door.digitsSprites, Thing(name).Child("digit")!.Require<SpriteView>().Sprite) + 1));

    /// <summary>
    /// The invariant culture keeps 0.25 written with a point on every machine.
    /// </summary>
    private static string Lit(Scene23.Puzzle door) => string.Join(' ', door.buttonsTriggers.Select(pair => pair.sr.Color.A.ToString(CultureInfo.InvariantCulture)));
}
