/*
 * Covers the corridor's three puzzles: photographs exchanged by dragging, a keypad, and name
 * plates exchanged by tapping two in turn. Order is judged by where things stand on screen,
 * through FromTheLeft and FromTheTop, and not by the puzzles' own records. The plate test has to
 * solve the photographs first, because the missing plate is picked up there.
 */
namespace Game.Tests;

public sealed class DoctorsCorridorTests
{
    [Fact]
    public void The_photographs_start_reversed_and_the_exchange_that_orders_them_solves_them_once() => TestGame.Isolated(game =>
    {
        game.Game.NewGameIn("Scene7");
        game.Tap("photos");
        Assert.Equal("5 4 3 2 1", FromTheLeft(game));
        var photos = Stage.Find<Scene7.PhotosController>()!;
        var watcher = new Watcher(photos);

        // Each drag exchanges two photographs: 5 4 3 2 1 becomes 1 4 3 2 5, and the second drag
        // gives 1 2 3 4 5.
        game.Drag("photo-1", to: "photo-5");
        Assert.Equal(("1 4 3 2 5", false), (FromTheLeft(game), game.Holds("PhotosSolved")));
        game.Drag("photo-2", to: "photo-4");
        Assert.Equal(("1 2 3 4 5", true), (FromTheLeft(game), game.Holds("PhotosSolved")));
        Assert.Equal([true], watcher.Heard);

        Assert.False(game.Player.CanReach("photo-1"));
        // Solving it again must not tell listeners a second time.
        photos.Solve();
        Assert.Equal([true], watcher.Heard);
    });

    [Fact]
    public void A_photograph_let_go_between_two_changes_places_with_the_nearer_and_one_let_go_alone_goes_back()
    {
        using var game = TestGame.In("Scene7");
        game.Tap("photos");
        // Photographs hang in reverse, so counting down from photo-5 gives the places from left to
        // right; places[0] is the leftmost.
        var places = Enumerable.Range(1, 5).Select(photo => Place(game, $"photo-{6 - photo}")).ToArray();

        var grip = game.Player.Aim("photo-3").Point;
        game.Player.Drag(grip, grip + new Vector2(0, -300));
        Assert.Equal(("5 4 3 2 1", places[2]), (FromTheLeft(game), Place(game, "photo-3")));

        grip = game.Player.Aim("photo-5").Point;
        // Lets go 40 percent of the way from the third place to the fourth. The third is nearer,
        // so photo-5 changes places with photo-3 and not with photo-2.
        game.Player.Drag(grip, grip + places[2] - places[0] + (places[3] - places[2]) * 0.4f);
        Assert.Equal("3 4 5 2 1", FromTheLeft(game));
        Assert.Equal((places[2], places[0]), (Place(game, "photo-5"), Place(game, "photo-3")));
    }

    [Fact]
    public void A_wrong_code_stays_on_the_keypad_across_a_restart_until_it_is_cleared()
    {
        using var game = TestGame.In("Scene7");
        game.Tap("end").Tap("key-1").Tap("key-9").Tap("key-3").Tap("key-enter");
        Assert.Contains("Wrong", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.Equal("193", Display(game));

        game.Restart();
        if (game.Shows("end")) game.Tap("end");
        Assert.Equal("193", Display(game));
        // The display holds four digits: 4 fills it and 5 is ignored. Old digits are kept after a
        // wrong try, so a new code needs key-clear first.
        game.Tap("key-4").Tap("key-5").Tap("key-enter");
        Assert.Equal(("1934", false), (Display(game), game.Holds("LabOpen")));

        game.Tap("key-clear").Tap("key-1").Tap("key-9").Tap("key-4").Tap("key-3");
        // The right digits alone do nothing until enter is pressed.
        Assert.False(game.Holds("LabOpen"));
        Assert.True(game.Tap("key-enter").Holds("LabOpen"));
    }

    [Fact]
    public void The_missing_plate_hangs_where_its_name_stands_and_the_flap_opens_only_in_the_right_order()
    {
        using var game = TestGame.In("Scene7");
        game.Tap("photos").Drag("photo-1", to: "photo-5").Drag("photo-2", to: "photo-4").Wait(1).Tap("plate-item").Wait(2);
        game.Tap("back").Wait(4).Tap("end");
        Assert.False(game.Shows("plate-kilstomery"));

        game.Use("KilstomeryPlate", on: "board");
        Assert.True(game.Shows("plate-kilstomery"));
        Assert.Equal("plate-schroeder plate-kilstomery plate-montgomery", FromTheTop(game));

        // The first exchange puts one plate right at the bottom and leaves the upper two reversed;
        // the second corrects those.
        game.Tap("plate-kilstomery").Tap("plate-montgomery").Wait(1);
        Assert.False(game.Holds("PlatesSolved"));
        game.Tap("plate-schroeder").Tap("plate-montgomery").Wait(1);
        Assert.Equal("plate-montgomery plate-schroeder plate-kilstomery", FromTheTop(game));
        Assert.True(game.Wait(1).Player.CanReach("card"));
        Assert.True(game.Holds("PlatesSolved"));
    }

    private static Vector2 Place(TestGame game, string name) => Workshop.Player.PlaceOf(game.Player.Find(name));

    private static string FromTheLeft(TestGame game) =>
        string.Join(' ', Enumerable.Range(1, 5).OrderBy(photo => Place(game, $"photo-{photo}").X));

    /// <summary>
    /// Y grows upwards, so descending order reads from the top.
    /// </summary>
    private static string FromTheTop(TestGame game) =>
        string.Join(' ', new[] { "plate-montgomery", "plate-schroeder", "plate-kilstomery" }.OrderByDescending(plate => Place(game, plate).Y));

    private static string Display(TestGame game) => game.Run(() => game.Player.Find("display").Require<UiText>().Text);
}
