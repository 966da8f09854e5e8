/*
 * Plays the inventory bar with real drags, taps and long presses: picking up, using, combining and
 * scrolling. Holding starts a game in the shared room, shows the bar and fills it before the test
 * runs. An item must be tapped into the hand before a drag can use it, which Carry and Lift take
 * care of, while a bare Drag shows what happens otherwise. Results are read from Held, the
 * dialog's message and the bar's slots.
 */
using System.Reflection;
using Vesk_common.AdsService;
using Workshop;

namespace Game.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Plain items that only fill slots, so that the bar has something to scroll.
    /// </summary>
    private static readonly string[] Pebbles = [.. Enumerable.Range(1, 6).Select(number => $"Pebble{number}")];

    private static UIInventory Bar => UIInventory.Instance!;

    private static InventoryManager Inventory => DezariZozoz.Instance.Inventory;

    /// <summary>
    /// Except works on sets, so besides the pebbles it drops repeated keys. An item added twice
    /// looks the same here as one added once.
    /// </summary>
    private static string Held => string.Join(' ', Inventory.GetAllItemsInPlayerInventory().Select(item => item.Key).Except(Pebbles));

    /// <summary>
    /// Only Left_Half names a partner, by the pattern '*_Half', and a result. The shelf takes the
    /// Plate and removes it, while the wall has a shape and no reaction.
    /// </summary>
    private static MemoryFolder Room => new MemoryFolder()
        .With("InventoryItems/texts.yaml", "thing: A thing")
        .With("InventoryItems/assets.yaml", string.Join("\n  ",
        [
            "ItemInfo:",
            Item("Left_Half", "canCombine: true, combineItemKey: '*_Half', resultItemKey: Plate"),
            .. Pebbles.Select(pebble => Item(pebble)),
            Item("Right_Half", "canCombine: true"),
            Item("Plate"),
        ]))
        .With("Test/scene.yaml", """
            objects:
              windows: { KeptResource: { resource: UI } }
              camera: { z: -10, Camera: {} }
              wall: { at: [-3, 0], BoxShape: {} }
              shelf:
                BoxShape: {}
                InventoryChangeObject: { key: Plate, action: REMOVE }
                OnReactWithItemCallback: { itemKey: Plate, onSucces: [ChangeInventory] }
              plate:
                at: [3, 0]
                art: speech.svg#dismiss
                hit: box
                PickUpAnimController: {}
                InventoryChangeObject: { key: Plate, pickUpAnimController: . }
                OnColliderClick: { OnClick: [ChangeInventory] }
            """);

    [Fact]
    public void An_item_flies_to_the_bar_is_refused_by_one_thing_and_used_on_another() => Holding([], game =>
    {
        game.Tap("plate");
        // Still empty, because the item counts as held only when its flight ends.
        Assert.Equal("", Held);
        game.Wait(1);
        Carry(game, "Plate", PlaceOf("wall"));
        Assert.Equal(("Plate", Bar.YouCantApplyThisItemHere.Text), (Held, Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Carry(game, "Plate", PlaceOf("shelf"));
        Assert.Equal("", Held);
    });

    [Fact]
    public void An_item_dragged_out_of_the_bar_before_it_is_taken_in_hand_says_how_it_is_used() => Holding(["Plate"], game =>
    {
        // Dragged without the tap that takes it in hand, so the shelf must not accept it. The same
        // drag through Carry works just below.
        game.Player.Drag(SlotOf("Plate"), PlaceOf("shelf"));
        Assert.Equal(("Plate", Texts.Of("not-in-hand")), (Held, Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Carry(game, "Plate", PlaceOf("shelf"));
        Assert.Equal("", Held);
    });

    [Theory]
    [InlineData("Left_Half", "Right_Half")]
    [InlineData("Right_Half", "Left_Half")]
    public void An_item_dragged_onto_another_before_it_is_taken_in_hand_says_how_they_are_combined(string dragged, string onto) =>
        Holding(["Left_Half", "Right_Half"], game =>
        {
            game.Player.Drag(SlotOf(dragged), SlotOf(onto));
            Assert.Equal(("Left_Half Right_Half", Texts.Of("not-in-hand-combine")), (Held, Ui.Get<UIDialog>()!.CurrentActiveMessage));
        });

    [Fact]
    public void An_item_still_reaches_the_bar_when_its_view_closes_during_the_flight() => Holding([], game =>
    {
        // Part of the way through the flight. Hiding the plate's object now must deliver the item,
        // not lose it.
        game.Tap("plate").Wait(0.3);
        Assert.Equal("", Held);
        Stage.Find("plate")!.SetActive(false);
        game.Step(2);
        Assert.Equal("Plate", Held);
    });

    [Fact]
    public void A_tap_skips_the_flight_even_while_time_stands_still() => Holding([], game =>
    {
        // With time stopped the flight cannot end by itself, so only the second tap, on an empty
        // spot, can deliver the item.
        DezariZozoz.SetTimeScale(0);
        var place = PlaceOf("plate");
        game.Tap("plate").Player.Tap(new Vector2(200));
        Assert.Equal(("Plate", place), (Held, PlaceOf("plate")));
    });

    /// <summary>
    /// Left onto Right matches the pattern and gives the Plate. The reverse fails, since Right_Half
    /// names no partner, and so does an item dropped on itself, although its own key fits the
    /// pattern.
    /// </summary>
    [Theory]
    [InlineData("Left_Half", "Right_Half", "Plate")]
    [InlineData("Right_Half", "Left_Half", "Left_Half Right_Half")]
    [InlineData("Left_Half", "Left_Half", "Left_Half Right_Half")]
    public void An_item_combines_only_with_another_that_it_names(string dragged, string onto, string left) =>
        Holding(["Left_Half", "Right_Half"], game =>
        {
            Carry(game, dragged, new Vector2(1400, 900), SlotOf(onto));
            Assert.Equal(left, Held);
        });

    [Fact]
    public void A_hidden_partner_is_offered_only_if_the_drop_would_work() => Holding(["Left_Half", .. Pebbles, "Right_Half"], game =>
    {
        // Taken in advance, because the drop below aims at this place while no partner is shown
        // there.
        var partner = Player.PlaceOf(Bar.slotForCombinations.Object);
        // Holding the arrow scrolls to the far end, where Right_Half can be reached and Left_Half
        // is out of sight. Right_Half names no partner, so none is offered.
        game.Player.Hold(PlaceOf("down"), 1);
        Assert.Equal((true, false), (game.Shows("up"), game.Shows("down")));
        Lift(game, "Right_Half");
        Assert.False(game.Shows("partner"));
        Drop(game, partner);

        game.Player.Hold(PlaceOf("up"), 1);
        Carry(game, "Left_Half", partner);
        // The log is counted because Held would hide a Plate that was added twice.
        Assert.Equal(("Plate", 1), (Held, game.Logged.Count(line => line == "Plate was added to player's inventory")));
    });

    [Fact]
    public void After_a_long_press_taps_and_the_wheel_still_work() => Holding([.. Pebbles, "Plate"], game =>
    {
        // A press this long selects the item. The tap and the scroll after it show that the press
        // has not left the bar stuck.
        game.Player.Hold(SlotOf("Pebble1"), 0.7);
        Assert.Equal("Pebble1", Bar.GetSelectedItemKey());
        game.Player.Tap(SlotOf("Pebble2"));
        Assert.Equal("Pebble2", Bar.GetSelectedItemKey());
        Input.Scroll(-1);
        game.Step(3);
        Assert.Equal((true, false), (game.Shows("up"), game.Shows("down")));
    });

    [Fact]
    public void The_bar_shows_no_arrow_once_the_first_of_two_items_is_used() => Holding(["Plate", "Pebble1"], game =>
    {
        Carry(game, "Plate", PlaceOf("shelf"));
        game.Step();
        Assert.Equal(("Pebble1", false), (Bar.itemsSlots[0].item?.Key, game.Shows("up")));
    });

    [Fact]
    public void A_new_game_starts_with_nothing_selected() => Holding(["Plate"], game =>
    {
        game.Player.Tap(SlotOf("Plate"));
        DezariZozoz.ClearProgress();
        // Asking about null is how the bar is asked whether nothing is selected.
        Assert.True(Bar.IsItemSelected(null));
    });

    [Fact]
    public void A_release_under_an_advert_puts_the_item_back_unused() => Holding(["Plate"], game =>
    {
        // The real service is kept so that it can be put back for the second half of the test.
        var (adverts, property) = (DezariZozoz.Instance.AdsService, typeof(DezariZozoz).GetProperty(nameof(DezariZozoz.AdsService))!);
        Lift(game, "Plate");
        // Swapped in only after the item is lifted, so the advert appears in the middle of a drag
        // and not before it.
        property.SetValue(DezariZozoz.Instance, new AdsServiceDecorator(DispatchProxy.Create<IAdsService, AdvertOnScreen>()));
        Drop(game, PlaceOf("shelf"));
        Assert.Equal(("Plate", SlotOf("Plate")), (Held, Player.PlaceOf(Bar.itemsSlots[0].Icon.Object)));

        property.SetValue(DezariZozoz.Instance, adverts);
        // The same drop works once the advert is gone, which shows that the shelf was not what
        // refused it.
        Carry(game, "Plate", PlaceOf("shelf"));
        Assert.Equal("", Held);
    });

    private static string Item(string key, string more = "") => $"{key}: {{ name: thing, iconReference: speech.svg#dismiss, {more} }}";

    /// <summary>
    /// The bar is shown and filled inside the game's own run, after the scene has loaded, and two
    /// more steps pass before the test starts. Items take their slots in the order given.
    /// </summary>
    private static void Holding(string[] items, Action<TestGame> test)
    {
        using var game = TestGame.Empty(Room);
        game.Game.World.Scenes.Load("Test");
        game.Step().Run(() =>
        {
            Ui.Show<UIInventory>();
            Array.ForEach(items, DezariZozoz.Instance.Inventory.AddItemToPlayerInventory);
        });
        game.Step(2).Game.Call(test, game);
    }

    private static Vector2 PlaceOf(string name) => Player.PlaceOf(Stage.Find(name)!);

    /// <summary>
    /// Throws unless exactly one slot holds the key, so a test that aims at a missing item stops
    /// here.
    /// </summary>
    private static Vector2 SlotOf(string key) => Player.PlaceOf(Bar.itemsSlots.Single(slot => slot.item?.Key == key).Object);

    /// <summary>
    /// Taps the item first only if it is not already in hand, then drags it from its slot through
    /// the given points. The last point is where it is dropped.
    /// </summary>
    private static void Carry(TestGame game, string key, params Vector2[] through)
    {
        if (Bar.GetSelectedItemKey() != key) game.Player.Tap(SlotOf(key));
        game.Player.Drag([SlotOf(key), .. through]);
    }

    /// <summary>In one leap, as a quick mouse would.</summary>
    private static void Lift(TestGame game, string key)
    {
        game.Player.Tap(SlotOf(key));
        Input.Press(PlayerInput.MouseId, SlotOf(key));
        Input.Move(PlayerInput.MouseId, new Vector2(1400, 900));
        // The steps let the bar notice the leap. The check after them makes sure that a drag has
        // begun, so Drop has something to release.
        game.Step(4);
        Assert.NotNull(Bar.draggingNow);
    }

    private static void Drop(TestGame game, Vector2 at)
    {
        Input.Release(PlayerInput.MouseId, at);
        game.Step(4);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed and keep a
    /// constructor without parameters.
    /// </summary>
    public class AdvertOnScreen : DispatchProxy
    {
        /// <summary>
        /// Answers true to whatever is called, which suits members that return bool or nothing. One
        /// with another value type would fail on the cast.
        /// </summary>
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) => true;
    }
}
